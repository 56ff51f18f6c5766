using Keb.Platform.Core;

namespace Keb.Game.Cards;

/// <summary>Every card template of the game in unlock order; one list per scene that needs it.</summary>
public sealed class AllAnimalCards : Component
{
    public static AllAnimalCards? control;

    public SceneObject[] allCards = [];

    protected override void OnCreate()
    {
        // A list destroyed with an earlier scene reads as none, so each scene's list registers itself.
        if (control.Exists() && control != this)
        {
            Object.Destroy();
            return;
        }
        control = this;
    }

    protected override void OnDestroy()
    {
        if (control == this)
        {
            control = null;
        }
    }
}
