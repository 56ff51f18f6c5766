using Keb.Platform.Core;

namespace Keb.Game.Hob.Types;

/// <summary>One entry of the mode's start menu: a caption, and the operation its button runs on a receiver.</summary>
[CopiedWithTemplate]
public sealed class MenuItems
{
    public string caption = "Menu";
    public SceneObject? reciever;
    public string action = "";
}
