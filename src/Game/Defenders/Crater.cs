using Keb.Platform.Core;
using Keb.Platform.Routines;

namespace Keb.Game.Defenders;

/// <summary>What the tiger leaves behind: it holds its cell for <see cref="leftTime"/>, so nothing can be planted there.</summary>
public sealed class Crater : Component
{
    public float leftTime;
    public AnimalGrow? growth;

    protected override void OnCreate() => growth = GetComponent<AnimalGrow>();

    public void OnPlaced() => StartRoutine(DoDestroy());

    private IEnumerator<Wait> DoDestroy()
    {
        yield return Wait.ForSeconds(leftTime);
        growth?.LeaveCell();
        Object.Destroy();
    }
}
