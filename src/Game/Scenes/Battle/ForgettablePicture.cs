namespace Keb.Game.Scenes.Battle;

/// <summary>
/// A picture painted on first use and kept, which a scene that does not show it may let go of while it has
/// never been shown (its pixels are still on the CPU side, not yet on the graphics card); asked for again,
/// it is painted again. Safe to read from any thread; letting go happens on the game thread while a scene
/// builds, when no work ahead is painting it.
/// </summary>
internal sealed class ForgettablePicture<T>(Func<T> paint, Func<T, bool> unshown)
    where T : class
{
    private Lazy<T> held = new(paint);

    public T Value => Volatile.Read(ref held).Value;

    public bool IsPainted => Volatile.Read(ref held).IsValueCreated;

    public void LetGoIfUnshown()
    {
        var current = Volatile.Read(ref held);
        if (current.IsValueCreated && unshown(current.Value))
        {
            Volatile.Write(ref held, new Lazy<T>(paint));
        }
    }
}
