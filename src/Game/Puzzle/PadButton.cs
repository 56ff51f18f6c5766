using Keb.Platform.Core;
using Keb.Platform.Input;
using Keb.Platform.Rendering;
using Keb.Platform.UI;

namespace Keb.Game.Puzzle;

/// <summary>
/// A button of the on-screen pad: it reports being pressed and let go (darkening its picture meanwhile),
/// and lets go by itself when it is hidden.
/// </summary>
public sealed class PadButton : Component, IPointerDownHandler, IPointerUpHandler
{
    public static readonly Color HeldTint = new(0.76f, 0.76f, 0.76f);

    public UiImage? image;

    [NotCopied] private bool held;

    public event Action? Pressed;

    public event Action? Released;

    public void OnPointerDown(in UiPointerEvent pointer)
    {
        if (pointer.Button != PointerButton.Left || held)
        {
            return;
        }
        held = true;
        Tint(HeldTint);
        Pressed?.Invoke();
    }

    public void OnPointerUp(in UiPointerEvent pointer)
    {
        if (pointer.Button == PointerButton.Left)
        {
            LetGo();
        }
    }

    protected override void OnDisable() => LetGo();

    private void LetGo()
    {
        if (!held)
        {
            return;
        }
        held = false;
        Tint(Color.White);
        Released?.Invoke();
    }

    private void Tint(Color colour)
    {
        if (image.Exists())
        {
            image.Color = colour;
        }
    }
}
