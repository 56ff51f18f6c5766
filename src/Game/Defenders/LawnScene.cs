using Keb.Game.Lawn;
using Keb.Game.Shell;
using Keb.Game.Shell.Sound;
using Keb.Platform.Animation;
using Keb.Platform.Audio;
using Keb.Platform.Core;
using Keb.Platform.Rendering;

namespace Keb.Game.Defenders;

/// <summary>What the defenders read of the scene they stand in, and the small services they share.</summary>
internal static class LawnScene
{
    public const string AnimalChild = "animal";
    public const string ShadowChild = "shadow";

    public static bool Has(string part) => World.Current.Scenes.ActiveSceneName.Contains(part, StringComparison.Ordinal);

    public static bool IsBowling => Has("Bowling");

    public static bool IsSeeingStar => Has("SeeingStar");

    /// <summary>Whether the texts are Chinese (simplified or traditional): the pictures with lettering follow it.</summary>
    public static bool IsChineseText => LawnLanguage.Current != TextLanguage.English;

    public static bool ShowsAnimalHpBar => Settings.control.Exists() && Settings.control.ShowAnimalHPBar;

    public static void PlaySound(AudioClip? clip)
    {
        if (clip is not null)
        {
            AudioManager.GetInstance().PlayOnce(clip);
        }
    }

    /// <summary>The animator of the defender's picture, the child named "animal".</summary>
    public static Animator? AnimalAnimator(Component owner) => owner.Transform.Find(AnimalChild)?.Object.GetComponent<Animator>();

    /// <summary>Sets the drawing order of the first sprite renderer on the object or under it.</summary>
    public static void SetOrder(SceneObject target, int order)
    {
        var renderer = target.GetComponentInChildren<SpriteRenderer>();
        if (renderer is not null)
        {
            renderer.SortingOrder = order;
        }
    }

    /// <summary>The drawing order of row <paramref name="row"/> plus an offset: row r draws at 1000 × (r + 1).</summary>
    public static int RowOrder(int row, int offset) => offset + (1000 * row) + 1000;

    /// <summary>
    /// Copies one of the round's row lists into <paramref name="copy"/>, gone objects left out: what a
    /// defender acts on leaves its list while the defender works through it.
    /// </summary>
    public static void CopyLive(List<SceneObject> list, List<SceneObject> copy)
    {
        copy.Clear();
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].Exists())
            {
                copy.Add(list[i]);
            }
        }
    }
}
