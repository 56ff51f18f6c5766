namespace Keb.Game.Shell.Menu;

/// <summary>
/// How far a window's shape has gone from 4:3 towards the tall 4:5: 0 at 4:3 and wider, 1 at 4:5 and
/// narrower, in proportion between them. The menus grow their view and their buttons by it, so every
/// shape from 4:3 to 21:9 keeps its framing and a tall window still shows the whole garden.
/// </summary>
public static class TallWindow
{
    public const float FourThree = 4f / 3f;
    public const float FourFifths = 0.8f;

    public static float Share(float aspect) =>
        float.IsFinite(aspect) ? Math.Clamp((FourThree - aspect) / (FourThree - FourFifths), 0f, 1f) : 0f;

    /// <summary>From <paramref name="wide"/> at 4:3 to <paramref name="tall"/> at 4:5.</summary>
    public static float Blend(float aspect, float wide, float tall) => wide + ((tall - wide) * Share(aspect));
}
