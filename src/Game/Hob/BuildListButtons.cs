using System.Globalization;
using Keb.Game.Hob.Types;
using Keb.Platform.Core;
using Keb.Platform.UI;

namespace Keb.Game.Hob;

/// <summary>
/// The canvas form of the build list: one button per entry with the unit's picture in its child "Icon",
/// one price line per child of the icon (a resource picture with the cost in its child "Text"), and a
/// "Cooldown" fill that shades the button until the unit is ready again; and the accounts' displays.
/// </summary>
internal static class BuildListButtons
{
    public const string IconName = "Icon";
    public const string CoolDownName = "Cooldown";
    public const string TextName = "Text";

    public static void Fill(SceneObject?[] buildList, SceneObject?[] buttons)
    {
        var count = Math.Min(buildList.Length, buttons.Length);
        for (var i = 0; i < count; i++)
        {
            var button = buttons[i];
            if (!button.Exists())
            {
                continue;
            }
            var icon = button.Transform.Find(IconName);
            if (!buildList[i].Exists())
            {
                icon?.Object.SetActive(false);
                SetInteractable(button, false);
                continue;
            }
            if (buildList[i]!.GetComponent<Building>() is not { } building)
            {
                continue;
            }
            SetInteractable(button, true);
            if (icon is null)
            {
                continue;
            }
            var picture = icon.Object.GetComponent<UiImage>();
            if (picture is not null)
            {
                picture.Sprite = building.icon;
            }
            icon.Object.SetActive(true);
            ShowPriceLines(icon, building);
        }
    }

    /// <summary>Child j of the icon shows price line j; the children beyond the lines are hidden.</summary>
    private static void ShowPriceLines(Transform icon, Building building)
    {
        for (var j = 0; j < icon.ChildCount; j++)
        {
            var child = icon.GetChild(j).Object;
            if (j >= building.moneyCosts.Length)
            {
                child.SetActive(false);
                continue;
            }
            var line = building.moneyCosts[j];
            var resource = child.GetComponent<UiImage>();
            if (resource is not null)
            {
                resource.Sprite = line.moneyObject.Exists() ? line.moneyObject.GetComponent<Money>()?.iconSmall : null;
            }
            var text = child.Transform.Find(TextName)?.Object.GetComponent<UiText>();
            if (text is not null)
            {
                text.Text = line.cost.ToString(CultureInfo.InvariantCulture);
            }
            child.SetActive(true);
        }
    }

    public static void Clear(SceneObject?[] buttons)
    {
        for (var i = 0; i < buttons.Length; i++)
        {
            var button = buttons[i];
            if (!button.Exists())
            {
                continue;
            }
            button.Transform.Find(IconName)?.Object.SetActive(false);
            SetInteractable(button, false);
        }
    }

    private static void SetInteractable(SceneObject button, bool interactable)
    {
        var control = button.GetComponent<UiSelectable>();
        if (control is not null)
        {
            control.Interactable = interactable;
        }
    }

    /// <summary>Each ready-to-use button's shade shows how much of its unit's cool-down is still to run.</summary>
    public static void ShowCoolDowns(SceneObject?[] buildList, SceneObject?[] buttons, float[] coolDowns, float[] coolDownTimers)
    {
        var count = Math.Min(Math.Min(buildList.Length, buttons.Length), coolDowns.Length);
        for (var i = 0; i < count; i++)
        {
            var button = buttons[i];
            if (!button.Exists() || !buildList[i].Exists() || button.GetComponent<UiSelectable>() is not { Interactable: true })
            {
                continue;
            }
            var coolDown = coolDowns[i];
            if (coolDown <= 0f)
            {
                continue;
            }
            var fill = button.Transform.Find(CoolDownName)?.Object.GetComponent<UiImage>();
            var timer = coolDownTimers[i];
            if (coolDown > timer)
            {
                SetFill(fill, 1f - (timer / coolDown));
            }
            else if (timer != coolDown)
            {
                coolDownTimers[i] = coolDown;
                SetFill(fill, 0f);
            }
        }
    }

    private static void SetFill(UiImage? fill, float amount)
    {
        if (fill is not null)
        {
            fill.FillAmount = amount;
        }
    }

    /// <summary>Every account's display shows its stock in its child "Text".</summary>
    public static void ShowAccounts(MoneyType[] accounts, NumberText[] texts)
    {
        for (var i = 0; i < accounts.Length && i < texts.Length; i++)
        {
            var icon = accounts[i].icon;
            if (!icon.Exists())
            {
                continue;
            }
            var text = icon.Transform.Find(TextName)?.Object.GetComponent<UiText>();
            if (text is not null)
            {
                text.Text = texts[i].For(accounts[i].amount);
            }
        }
    }
}
