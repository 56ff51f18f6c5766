namespace Keb.Game.Lawn;

/// <summary>The walk of a zombie: the row it walks in, set by the round driver when it brings the zombie in.</summary>
public interface IZombieWalk
{
    int Row { get; set; }
}
