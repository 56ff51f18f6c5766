using Keb.Platform.Core;

namespace Keb.Platform.Scenes;

/// <summary>
/// Makes one scene. <see cref="Prepare"/> makes its content (pictures, sounds, templates) in steps,
/// reporting how far it has got; a background load spreads the steps over frames. <see cref="Build"/>
/// then makes the scene's objects when the scene takes over.
/// </summary>
public abstract class SceneBuilder
{
    public abstract string Name { get; }

    /// <summary>Content steps; each yields the fraction of the preparation done so far (0 to 1).</summary>
    public virtual IEnumerable<float> Prepare()
    {
        yield break;
    }

    public abstract void Build(World world);
}
