using System.Numerics;

namespace Keb.Platform.Input;

/// <summary>
/// Keyboard and pointer as the game reads them during a frame. The host (window or test) writes the
/// raw state before each step; presses and releases are the changes since the previous frame.
/// Pointer positions are in window pixels with the origin at the bottom left.
/// </summary>
public sealed class InputState
{
    private const float AxisSensitivity = 3f;
    private const float AxisGravity = 3f;
    private const float MouseAxisScale = 0.1f;
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    private readonly bool[] keysHeld = new bool[KeyCount];
    private readonly bool[] keysBefore = new bool[KeyCount];
    private readonly bool[] keysNow = new bool[KeyCount];
    private readonly bool[] buttonsHeld = new bool[3];
    private readonly bool[] buttonsBefore = new bool[3];
    private readonly bool[] buttonsNow = new bool[3];
    private Vector2 pointerRaw;
    private Vector2 pointerBefore;
    private float scrollRaw;
    private float horizontal;
    private float vertical;

    public Vector2 MousePosition { get; private set; }

    /// <summary>Pointer movement since the previous frame, in pixels.</summary>
    public Vector2 MouseDelta { get; private set; }

    public float ScrollDelta { get; private set; }

    /// <summary>
    /// While set, the game reads no keys (an advert covers the game); the pointer still works, for the
    /// advert's own buttons. A key held through it counts as pressed once it is cleared.
    /// </summary>
    public bool KeysBlocked { get; set; }

    /// <summary>Desktop pointers are mice; touches never happen here.</summary>
    public int TouchCount => 0;

    public bool AnyKey
    {
        get
        {
            foreach (var held in keysNow)
            {
                if (held)
                {
                    return true;
                }
            }
            return buttonsNow[0] || buttonsNow[1] || buttonsNow[2];
        }
    }

    // Host side: the raw state as it is now.
    public void SetPointer(Vector2 position) => pointerRaw = position;

    public void SetButton(PointerButton button, bool held) => buttonsHeld[(int)button] = held;

    public void SetKey(Key key, bool held) => keysHeld[(int)key] = held;

    public void AddScroll(float steps) => scrollRaw += steps;

    /// <summary>Lets go of everything (the window lost focus).</summary>
    public void ReleaseAll()
    {
        Array.Clear(keysHeld);
        Array.Clear(buttonsHeld);
    }

    // Game side.
    public bool GetKey(Key key) => keysNow[(int)key];

    public bool GetKeyDown(Key key) => keysNow[(int)key] && !keysBefore[(int)key];

    public bool GetKeyUp(Key key) => !keysNow[(int)key] && keysBefore[(int)key];

    public bool GetMouseButton(int button) => IsButton(button) && buttonsNow[button];

    public bool GetMouseButtonDown(int button) => IsButton(button) && buttonsNow[button] && !buttonsBefore[button];

    public bool GetMouseButtonUp(int button) => IsButton(button) && !buttonsNow[button] && buttonsBefore[button];

    /// <summary>Named buttons: "Fire1" (left mouse or left control), "Fire2" (right mouse or left alt), "Jump", "Submit", "Cancel".</summary>
    public bool GetButton(string name) => ButtonHeld(name, keysNow, buttonsNow);

    public bool GetButtonDown(string name) => ButtonHeld(name, keysNow, buttonsNow) && !ButtonHeld(name, keysBefore, buttonsBefore);

    public bool GetButtonUp(string name) => !ButtonHeld(name, keysNow, buttonsNow) && ButtonHeld(name, keysBefore, buttonsBefore);

    /// <summary>Smoothed axes "Horizontal" and "Vertical" (arrows and WASD), and "Mouse X", "Mouse Y", "Mouse ScrollWheel".</summary>
    public float GetAxis(string name) => name switch
    {
        "Horizontal" => horizontal,
        "Vertical" => vertical,
        _ => GetAxisRaw(name),
    };

    public float GetAxisRaw(string name) => name switch
    {
        "Horizontal" => Direction(Key.Right, Key.D, Key.Left, Key.A),
        "Vertical" => Direction(Key.Up, Key.W, Key.Down, Key.S),
        "Mouse X" => MouseDelta.X * MouseAxisScale,
        "Mouse Y" => MouseDelta.Y * MouseAxisScale,
        "Mouse ScrollWheel" => ScrollDelta * MouseAxisScale,
        _ => throw new ArgumentException($"Input axis '{name}' is not set up.", nameof(name)),
    };

    internal void BeginFrame(float realSeconds)
    {
        Array.Copy(keysNow, keysBefore, KeyCount);
        if (KeysBlocked)
        {
            Array.Clear(keysNow);
        }
        else
        {
            Array.Copy(keysHeld, keysNow, KeyCount);
        }
        Array.Copy(buttonsNow, buttonsBefore, 3);
        Array.Copy(buttonsHeld, buttonsNow, 3);
        pointerBefore = MousePosition;
        MousePosition = pointerRaw;
        MouseDelta = MousePosition - pointerBefore;
        ScrollDelta = scrollRaw;
        scrollRaw = 0f;
        horizontal = Approach(horizontal, GetAxisRaw("Horizontal"), realSeconds);
        vertical = Approach(vertical, GetAxisRaw("Vertical"), realSeconds);
    }

    private static float Approach(float current, float target, float seconds)
    {
        if (target != 0f && MathF.Sign(target) != MathF.Sign(current) && current != 0f)
        {
            current = 0f;
        }
        var rate = target == 0f ? AxisGravity : AxisSensitivity;
        var step = rate * seconds;
        return current < target ? MathF.Min(current + step, target) : MathF.Max(current - step, target);
    }

    private float Direction(Key positive, Key positiveAlt, Key negative, Key negativeAlt)
    {
        var value = 0f;
        if (keysNow[(int)positive] || keysNow[(int)positiveAlt])
        {
            value += 1f;
        }
        if (keysNow[(int)negative] || keysNow[(int)negativeAlt])
        {
            value -= 1f;
        }
        return value;
    }

    private static bool IsButton(int button) => button is >= 0 and < 3;

    private static bool ButtonHeld(string name, bool[] keys, bool[] buttons) => name switch
    {
        "Fire1" => buttons[0] || keys[(int)Key.LeftControl],
        "Fire2" => buttons[1] || keys[(int)Key.LeftAlt],
        "Fire3" => buttons[2] || keys[(int)Key.LeftShift],
        "Jump" => keys[(int)Key.Space],
        "Submit" => keys[(int)Key.Enter] || keys[(int)Key.Space],
        "Cancel" => keys[(int)Key.Escape],
        _ => throw new ArgumentException($"Input button '{name}' is not set up.", nameof(name)),
    };
}
