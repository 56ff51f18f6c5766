using Keb.Platform.Core;

namespace Keb.Game.Defenders;

/// <summary>How the defenders hurt the zombies they found.</summary>
internal static class ZombieHits
{
    public static void Damage(SceneObject zombie, int amount) => zombie.GetComponent<IZombieHealth>()?.Damage(amount);

    public static void BoomDie(SceneObject zombie) => zombie.GetComponent<IZombieHealth>()?.BoomDie();

    public static void Eat(SceneObject zombie) => zombie.GetComponent<IZombieHealth>()?.Eat();

    /// <summary>
    /// Copies a row's list into <paramref name="copy"/>: the zombies a blast ends leave their lists while
    /// it runs. Gone objects are left out.
    /// </summary>
    public static void CopyRow(List<SceneObject> row, List<SceneObject> copy)
    {
        copy.Clear();
        for (var i = 0; i < row.Count; i++)
        {
            if (row[i].Exists())
            {
                copy.Add(row[i]);
            }
        }
    }
}
