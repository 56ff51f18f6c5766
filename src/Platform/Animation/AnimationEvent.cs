namespace Keb.Platform.Animation;

/// <summary>
/// Sends <paramref name="Operation"/> to the animator's object (SceneObject.SendMessage) when playback
/// passes <paramref name="NormalizedTime"/> (0..1 of the clip), once per pass.
/// </summary>
public readonly record struct AnimationEvent(float NormalizedTime, string Operation);
