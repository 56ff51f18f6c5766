namespace Keb.Game.Zombies;

/// <summary>The light a zombie is drawn in: day rounds and night rounds have templates of their own.</summary>
public enum ZombieLook
{
    Day,
    Night,
}
