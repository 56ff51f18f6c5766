namespace Keb.Tests.Game.Scenes;

/// <summary>
/// Tests that count every picture the process paints run alone: a test painting beside them would move the count.
/// </summary>
[CollectionDefinition(Collection, DisableParallelization = true)]
public sealed class PaintCountCollection
{
    public const string Collection = "paint count";
}
