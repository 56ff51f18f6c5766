namespace Keb.Platform.Rendering;

/// <summary>
/// The host's ledger of its uploaded copies: it marks each texture drawn since the latest scene load, and
/// once the scene has settled lets go of the copies of those the scene has not drawn and that keep a packed
/// copy to upload from again (a texture without one keeps its upload). The scenes left behind stop holding
/// card memory, which on a software renderer is the process's own.
/// </summary>
public sealed class UploadedTextures(Action<object> free)
{
    private readonly List<WeakReference<Texture>> uploaded = [];
    private int mark = 1;

    /// <summary>Copies held now.</summary>
    public int Count => uploaded.Count;

    /// <summary>Copies let go so far, and their bytes.</summary>
    public int Released { get; private set; }

    public long ReleasedBytes { get; private set; }

    /// <summary>The host has made its copy of the texture, which is drawn now.</summary>
    public void Uploaded(Texture texture)
    {
        texture.HostMark = mark;
        uploaded.Add(new WeakReference<Texture>(texture));
    }

    /// <summary>The host draws its copy of the texture; called each draw, so it only marks.</summary>
    public void Drawn(Texture texture) => texture.HostMark = mark;

    /// <summary>A scene has taken over: from now on only what it draws counts as drawn.</summary>
    public void SceneLoaded() => mark++;

    /// <summary>
    /// Lets go of the copies of the textures not drawn since the latest load that can be uploaded again;
    /// the host's <c>free</c> disposes each and the texture's handle is cleared. Returns how many went.
    /// </summary>
    public int ReleaseUndrawn()
    {
        var released = 0;
        for (var i = uploaded.Count - 1; i >= 0; i--)
        {
            var gone = !uploaded[i].TryGetTarget(out var texture) || texture.HostHandle is null;
            if (!gone && texture!.HostMark != mark && texture.KeepsPackedCopy && texture.HostHandle is { } copy)
            {
                texture.HostHandle = null;
                free(copy);
                released++;
                ReleasedBytes += texture.ByteCount;
                gone = true;
            }
            if (gone)
            {
                uploaded[i] = uploaded[^1];
                uploaded.RemoveAt(uploaded.Count - 1);
            }
        }
        Released += released;
        return released;
    }
}
