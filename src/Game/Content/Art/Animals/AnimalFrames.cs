using Keb.Platform.Rendering;

namespace Keb.Game.Content.Art.Animals;

/// <summary>The frames of one animator state of one picture, played at <see cref="FrameRate"/> frames a second.</summary>
public sealed record AnimalFrames(string Name, string State, IReadOnlyList<Sprite> Frames, float FrameRate, bool Loop);
