using Keb.Platform.Core;

namespace Keb.Game.Hob;

/// <summary>A button's target that opens a web page (http and https only).</summary>
public sealed class LoadURL : Component
{
    public string URL = WebPages.DefaultPage;

    public void Activate() => WebPages.Open(URL);
}
