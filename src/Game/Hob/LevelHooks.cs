namespace Keb.Game.Hob;

/// <summary>
/// The screen on the level's controller object where the player chooses the level's units before it
/// begins. While it is choosing, it fills the build list itself and starts the level when it is done.
/// </summary>
public interface IUnitChooser
{
    bool IsChoosing { get; }
}

/// <summary>The level's in-game menu on the controller object; the build controller keeps it closed as the level opens.</summary>
public interface IInGameMenu
{
    bool Enabled { get; set; }
}
