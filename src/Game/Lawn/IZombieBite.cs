namespace Keb.Game.Lawn;

/// <summary>The bite of a zombie: how far ahead it reaches a defender.</summary>
public interface IZombieBite
{
    float Range { get; set; }
}
