namespace Keb.Platform.Rendering;

/// <summary>Anything that shows a line of text: world text or a screen label.</summary>
public interface ITextLabel
{
    string Text { get; set; }

    float FontSize { get; set; }

    FontStyle Font { get; set; }
}
