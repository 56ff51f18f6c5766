namespace Keb.Game.Lawn;

/// <summary>The waves read from a resource, or what went wrong (<see cref="Waves"/> is then empty).</summary>
public readonly record struct WaveLoad(Wave[] Waves, string? Problem)
{
    public bool IsLoaded => Problem is null;
}
