using System.Globalization;

namespace Keb.Game.Hob;

/// <summary>A number's text, made again only when the number changes, so that a display drawn every frame does not allocate.</summary>
internal sealed class NumberText
{
    private int value;
    private string text = "0";

    public string For(int number)
    {
        if (number != value)
        {
            value = number;
            text = number.ToString(CultureInfo.InvariantCulture);
        }
        return text;
    }
}

/// <summary>"a/b", made again only when a or b changes.</summary>
internal sealed class FractionText
{
    private int shownPart;
    private int shownWhole;
    private string text = "0/0";

    public string For(int part, int whole)
    {
        if (part != shownPart || whole != shownWhole)
        {
            shownPart = part;
            shownWhole = whole;
            text = part.ToString(CultureInfo.InvariantCulture) + "/" + whole.ToString(CultureInfo.InvariantCulture);
        }
        return text;
    }
}
