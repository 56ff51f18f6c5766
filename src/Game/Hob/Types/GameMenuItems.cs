using Keb.Platform.Core;

namespace Keb.Game.Hob.Types;

/// <summary>One entry of the in-game menu: a caption, and the operation its button runs on a receiver with an argument.</summary>
[CopiedWithTemplate]
public sealed class GameMenuItems
{
    public string caption = "Menu";
    public SceneObject? reciever;
    public string action = "";
    public string parameter = "";
}
