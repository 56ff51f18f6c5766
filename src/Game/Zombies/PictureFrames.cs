using Keb.Platform.Rendering;

namespace Keb.Game.Zombies;

/// <summary>The frames of one animation in playing order, with the pace they were drawn for. All frames share one pivot.</summary>
public sealed record PictureFrames(IReadOnlyList<Sprite> Frames, float FramesPerSecond, bool Loops);
