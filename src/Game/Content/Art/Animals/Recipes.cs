namespace Keb.Game.Content.Art.Animals;

/// <summary>
/// The shared timing and poses of the animator states: every animal plays the same beats and its
/// drawing decides what each act looks like.
/// </summary>
internal static class Recipes
{
    /// <summary>A breath a second: neutral, 3% taller, neutral, 3% squatter.</summary>
    public static StateRecipe Idle(string name = AnimalStates.Idle, Pose pose = default) =>
        new(name, 4f, true, [new(pose, Motion.Still), new(pose, new(1.03f)), new(pose, Motion.Still), new(pose, new(0.97f))]);

    /// <summary>Squash and lean back, release with the mouth wide, settle.</summary>
    /// <remarks>Tall animals lean less (<paramref name="lean"/> scales the lean) so their heads stay in the frame.</remarks>
    public static StateRecipe Attack(string name = AnimalStates.Attack, float lean = 1f) =>
        new(name, 8f, false,
        [
            new(new(Act.Shoot, Eyes.Squint, 0f, 0f), new(0.93f, -5f * lean)),
            new(new(Act.Shoot, Eyes.Wide, 1f, 0.5f), new(1.05f, 6f * lean)),
            new(new(Act.Shoot, Eyes.Open, 0.35f, 1f), new(1f, 2f * lean)),
        ]);

    /// <summary>Slow breathing with closed eyes and a Zzz drifting up.</summary>
    public static StateRecipe Sleep(string name = AnimalStates.Sleep) =>
        new(name, 1.5f, true,
        [
            new(new(Act.Sleep, Eyes.Closed, 0f, 0f), new(0.97f)),
            new(new(Act.Sleep, Eyes.Closed, 0f, 0.34f), new(1f)),
            new(new(Act.Sleep, Eyes.Closed, 0f, 0.67f), new(0.985f)),
        ]);

    /// <summary>A warm glow that swells and lets a sun go.</summary>
    public static StateRecipe Produce(string name = AnimalStates.Produce, int stage = 0) =>
        new(name, 6f, false,
        [
            new(new(Act.Produce, Eyes.Happy, 0f, 0f, stage, 0.45f), new(1.02f)),
            new(new(Act.Produce, Eyes.Happy, 0.5f, 0.5f, stage, 1f), new(1.06f)),
            new(new(Act.Produce, Eyes.Open, 0.2f, 1f, stage, 0.5f), Motion.Still),
        ]);

    /// <summary>A blast winding up over <paramref name="seconds"/>: shaking, swelling, glowing, then wide open.</summary>
    public static StateRecipe Explode(float seconds) =>
        new(AnimalStates.Explode, 4f / seconds, false,
        [
            new(new(Act.WindUp, Eyes.Angry, 0f, 0f, 0, 0.15f), new(1f, 0f, 0f, 0.012f)),
            new(new(Act.WindUp, Eyes.Squint, 0f, 0.33f, 0, 0.4f), new(0.94f, 0f, 0f, -0.016f)),
            new(new(Act.WindUp, Eyes.Wide, 0.4f, 0.67f, 0, 0.7f), new(1.08f, 0f, 0f, 0.02f)),
            new(new(Act.WindUp, Eyes.Wide, 1f, 1f, 0, 1f), new(1.14f)),
        ]);

    /// <summary>Jaws wide, lunge and snap shut.</summary>
    public static StateRecipe Eat(string name = AnimalStates.Eat) =>
        new(name, 8f, false,
        [
            new(new(Act.Eat, Eyes.Wide, 0.45f, 0f), new(0.95f, -5f)),
            new(new(Act.Eat, Eyes.Angry, 1f, 0.5f), new(1.05f, 4f)),
            new(new(Act.Eat, Eyes.Squint, 0f, 1f), new(0.93f, 4f)),
        ]);

    /// <summary>Cheeks full, chewing slowly.</summary>
    public static StateRecipe Chew() =>
        new(AnimalStates.Chew, 3f, true,
        [
            new(new(Act.Chew, Eyes.Happy, 0f, 0f), Motion.Still),
            new(new(Act.Chew, Eyes.Closed, 0f, 0.5f), new(0.95f)),
            new(new(Act.Chew, Eyes.Happy, 0f, 1f), new(1.02f)),
        ]);

    /// <summary>Tears running, shaking a little.</summary>
    public static StateRecipe Cry() =>
        new(AnimalStates.Cry, 4f, true,
        [
            new(new(Act.Cry, Eyes.Crying, 0f, 0f), new(0.97f, 0f, 0f, -0.006f)),
            new(new(Act.Cry, Eyes.Crying, 0f, 0.5f), new(1f, 0f, 0f, 0.006f)),
        ]);

    /// <summary>Crouch, spring up and forward, strike, land.</summary>
    public static StateRecipe Leap() =>
        new(AnimalStates.Attack, 8f, false,
        [
            new(new(Act.Leap, Eyes.Squint, 0f, 0f), new(0.86f)),
            new(new(Act.Leap, Eyes.Wide, 0.6f, 0.35f), new(1.1f, 6f, 0.2f)),
            new(new(Act.Leap, Eyes.Angry, 1f, 0.7f), new(1.04f, 9f, 0.32f)),
            new(new(Act.Leap, Eyes.Happy, 0.3f, 1f), new(0.86f, 4f)),
        ]);

    /// <summary>Wings beating fast while it hovers.</summary>
    public static StateRecipe Fly() =>
        new(AnimalStates.Idle, 12f, true,
        [
            new(new(Act.Fly, Eyes.Open, 0f, 0f), Motion.Still),
            new(new(Act.Fly, Eyes.Open, 0f, 0.5f), new(1f, 0f, 0.02f)),
            new(new(Act.Fly, Eyes.Open, 0f, 0f), new(1f, 0f, 0.035f)),
            new(new(Act.Fly, Eyes.Open, 0f, 0.5f), new(1f, 0f, 0.02f)),
        ]);

    /// <summary>Off it goes, up and away.</summary>
    public static StateRecipe Leave() =>
        new(AnimalStates.Leave, 6f, false,
        [
            new(new(Act.Leave, Eyes.Happy, 0.3f, 0f), new(1f, 0f, 0.05f, -0.03f)),
            new(new(Act.Leave, Eyes.Happy, 0.3f, 0.5f), new(1f, 0f, 0.12f, -0.07f)),
            new(new(Act.Leave, Eyes.Happy, 0.3f, 0f), new(1f, 0f, 0.18f, -0.11f)),
        ]);

    /// <summary>Breathing with a moving part (flames, a wagging tail) at four phases.</summary>
    public static StateRecipe Flicker(string name = AnimalStates.Idle, Act act = Act.Rest) =>
        new(name, 6f, true,
        [
            new(new(act, Eyes.Open, 0f, 0f), Motion.Still),
            new(new(act, Eyes.Open, 0f, 0.25f), new(1.02f)),
            new(new(act, Eyes.Open, 0f, 0.5f), new(1.03f)),
            new(new(act, Eyes.Open, 0f, 0.75f), new(1.01f)),
        ]);

    /// <summary>A rolling ball: one picture that the lawn turns, drawn about its middle.</summary>
    public static StateRecipe Roll() => new(AnimalStates.Roll, 1f, true, [new(new(Act.Roll), Motion.Still)], Centred: true);

    /// <summary>A still picture in one frame.</summary>
    public static StateRecipe Still(string name, Pose pose) => new(name, 1f, true, [new(pose, Motion.Still)]);
}
