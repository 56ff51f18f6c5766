using System.Runtime.InteropServices;
using Keb.Platform.Input;

namespace Keb.Desktop;

/// <summary>
/// Hears the window's mouse-button presses as SDL reports them, between frames: the window library
/// itself only shows the buttons as they are at the moment of the frame. Linux only (the game's
/// desktop); elsewhere the polled buttons stay all there is.
/// </summary>
internal sealed unsafe partial class SdlButtonEvents : IDisposable
{
    private const string Sdl = "libSDL2-2.0.so.0";
    private const uint MouseButtonDown = 0x401;

    // SDL_MouseButtonEvent: type at 0, then timestamp, window, which (4 bytes each), then the button byte.
    private const int ButtonOffset = 16;

    private readonly Action<PointerButton> pressed;
    private GCHandle self;

    private SdlButtonEvents(Action<PointerButton> pressed)
    {
        this.pressed = pressed;
        self = GCHandle.Alloc(this);
        AddEventWatch(&Watch, GCHandle.ToIntPtr(self));
    }

    /// <summary>Starts hearing presses; null where SDL cannot be reached.</summary>
    public static SdlButtonEvents? Start(Action<PointerButton> pressed)
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }
        try
        {
            return new SdlButtonEvents(pressed);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            Keb.Platform.Services.Log.Warning($"Mouse presses are read once a frame only: {failure.Message}");
            return null;
        }
    }

    public void Dispose()
    {
        if (self.IsAllocated)
        {
            DelEventWatch(&Watch, GCHandle.ToIntPtr(self));
            self.Free();
        }
    }

    [UnmanagedCallersOnly]
    private static int Watch(IntPtr userData, IntPtr sdlEvent)
    {
        if (*(uint*)sdlEvent == MouseButtonDown && GCHandle.FromIntPtr(userData).Target is SdlButtonEvents events)
        {
            // SDL numbers the buttons left 1, middle 2, right 3.
            switch (*((byte*)sdlEvent + ButtonOffset))
            {
                case 1: events.pressed(PointerButton.Left); break;
                case 2: events.pressed(PointerButton.Middle); break;
                case 3: events.pressed(PointerButton.Right); break;
            }
        }
        return 1;
    }

    [LibraryImport(Sdl, EntryPoint = "SDL_AddEventWatch")]
    private static partial void AddEventWatch(delegate* unmanaged<IntPtr, IntPtr, int> filter, IntPtr userData);

    [LibraryImport(Sdl, EntryPoint = "SDL_DelEventWatch")]
    private static partial void DelEventWatch(delegate* unmanaged<IntPtr, IntPtr, int> filter, IntPtr userData);
}
