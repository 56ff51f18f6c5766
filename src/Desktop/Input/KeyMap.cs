/*
 * Builds one list of physical-to-game key pairs and serves it in two shapes. InputFeeder walks the
 * pairs once per feed to poll held keys, while its key-down handler looks up a single key in an
 * array indexed by key code. Both come from the same builder, so a key added there reaches polling
 * and events alike.
 */
using Keb.Platform.Input;
using XnaKeys = Microsoft.Xna.Framework.Input.Keys;

namespace Keb.Desktop;

/// <summary>Which physical keys stand for which game key; several keys may share one (main row and keypad digits).</summary>
public static class KeyMap
{
    /// <summary>
    /// Calls Build itself because static initializers run in textual order: Pairs, declared below,
    /// is still null here.
    /// </summary>
    private static readonly Key[] ByPhysical = BuildLookup();

    public static IReadOnlyList<(XnaKeys Physical, Key Game)> Pairs { get; } = Build();

    /// <summary>The game key a physical key stands for; <see cref="Key.None"/> for keys the game does not read.</summary>
    public static Key GameKey(XnaKeys physical) => (uint)physical < (uint)ByPhysical.Length ? ByPhysical[(int)physical] : Key.None;

    private static Key[] BuildLookup()
    {
        // Indexed by key code, so a physical key added to the pairs must have a code below 256.
        var lookup = new Key[256];
        foreach (var (physical, game) in Build())
        {
            // If a physical key were listed twice, the later pair would win here, while polling
            // would set both game keys.
            lookup[(int)physical] = game;
        }
        return lookup;
    }

    private static (XnaKeys, Key)[] Build()
    {
        var pairs = new List<(XnaKeys, Key)>();
        // Relies on both enums numbering the letters consecutively: i = 2 pairs C with C.
        for (var i = 0; i < 26; i++)
        {
            pairs.Add((XnaKeys.A + i, Key.A + i));
        }
        for (var i = 0; i < 10; i++)
        {
            // Both rows feed one game key: i = 7 adds D7 and NumPad7 for Digit7.
            pairs.Add((XnaKeys.D0 + i, Key.Digit0 + i));
            pairs.Add((XnaKeys.NumPad0 + i, Key.Digit0 + i));
        }
        for (var i = 0; i < 12; i++)
        {
            pairs.Add((XnaKeys.F1 + i, Key.F1 + i));
        }
        pairs.AddRange(
        [
            (XnaKeys.Space, Key.Space),
            (XnaKeys.Enter, Key.Enter),
            (XnaKeys.Escape, Key.Escape),
            (XnaKeys.Back, Key.Backspace),
            (XnaKeys.Tab, Key.Tab),
            (XnaKeys.Delete, Key.Delete),
            (XnaKeys.Left, Key.Left),
            (XnaKeys.Right, Key.Right),
            (XnaKeys.Up, Key.Up),
            (XnaKeys.Down, Key.Down),
            (XnaKeys.LeftShift, Key.LeftShift),
            (XnaKeys.RightShift, Key.RightShift),
            (XnaKeys.LeftControl, Key.LeftControl),
            (XnaKeys.RightControl, Key.RightControl),
            (XnaKeys.LeftAlt, Key.LeftAlt),
            (XnaKeys.RightAlt, Key.RightAlt),
            (XnaKeys.Home, Key.Home),
            (XnaKeys.End, Key.End),
            (XnaKeys.PageUp, Key.PageUp),
            (XnaKeys.PageDown, Key.PageDown),
            (XnaKeys.OemMinus, Key.Minus),
            (XnaKeys.Subtract, Key.Minus),
            (XnaKeys.OemPlus, Key.Plus),
            (XnaKeys.Add, Key.Plus),
        ]);
        return [.. pairs];
    }
}
