namespace Keb.Game.Shell;

/// <summary>Saved lawn progress: entry n − 1 is 1 once lawn level n has been won.</summary>
public sealed class SaveData
{
    public int[] levelCompleted = [];
}
