using Keb.Platform.Core;

namespace Keb.Platform.Scenes;

/// <summary>
/// A scene being loaded in the background. Progress runs from 0 to 0.9 while the content is made and
/// activation is held back; it becomes 1 once the scene has taken over.
/// </summary>
[SharedWithCopies]
public sealed class SceneLoad
{
    internal SceneLoad(SceneBuilder builder)
    {
        Builder = builder;
        Steps = builder.Prepare().GetEnumerator();
    }

    public string SceneName => Builder.Name;

    public float Progress { get; internal set; }

    /// <summary>While false the prepared scene waits; set it to let the scene replace the current one.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsPrepared { get; internal set; }

    public bool IsDone { get; internal set; }

    public bool IsCancelled { get; internal set; }

    internal SceneBuilder Builder { get; }

    internal IEnumerator<float> Steps { get; }
}
