namespace Keb.Game.Content.Art;

/// <summary>How many pictures one flow of work has painted since <see cref="PictureMaker.Tally"/>.</summary>
public sealed class PaintTally
{
    private long count;

    public long Count => Interlocked.Read(ref count);

    internal void Add() => Interlocked.Increment(ref count);
}
