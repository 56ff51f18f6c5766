namespace Keb.Game.Lawn;

/// <summary>The packaged record of one level's waves, in the order they come.</summary>
public sealed class SaveWave
{
    public Wave[] waves = [];
}
