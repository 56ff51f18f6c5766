using System.Globalization;
using Keb.Platform.Rendering;

namespace Keb.Game.Shell.Menu;

/// <summary>A button of a level list: its level is the number its object's name carries, written on its label.</summary>
public abstract class LevelButton : LoadingButton
{
    /// <summary>Writes the level number on the button's label; none when the name carries none.</summary>
    protected int? ShowLevelNumber()
    {
        if (LevelButtonName.NumberOf(Name) is not { } level)
        {
            return null;
        }
        var label = Object.GetComponentInChildren<ITextLabel>();
        if (label is not null)
        {
            label.Text = level.ToString(CultureInfo.InvariantCulture);
        }
        return level;
    }

    /// <summary>Whether a press goes ahead (see <see cref="LoadingButton.BeginPress"/>) for the button's level.</summary>
    protected bool BeginLevelPress(out int level)
    {
        level = 0;
        if (AnyLoadRunning || LevelButtonName.NumberOf(Name) is not { } number)
        {
            return false;
        }
        level = number;
        return BeginPress();
    }
}
