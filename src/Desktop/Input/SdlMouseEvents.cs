using System.Runtime.InteropServices;
using Keb.Platform.Input;

namespace Keb.Desktop;

/// <summary>
/// Hears the window's mouse-button presses and pointer moves as SDL reports them, between frames: the
/// window library itself only shows the buttons as they are at the moment of the frame, and takes the
/// pointer's place from the X server's global pointer, which some servers stop updating while a button
/// is held (a drag would never move). Linux only (the game's desktop); elsewhere the polled mouse stays
/// all there is.
/// </summary>
internal sealed unsafe partial class SdlMouseEvents : IDisposable
{
    private const string Sdl = "libSDL2-2.0.so.0";
    private const uint MouseMotion = 0x400;
    private const uint MouseButtonDown = 0x401;

    // SDL_MouseButtonEvent: type at 0, then timestamp, window, which (4 bytes each), then the button byte.
    private const int ButtonOffset = 16;

    // SDL_MouseMotionEvent: type, timestamp, window, which, state (4 bytes each), then x and y in the window.
    private const int MotionXOffset = 20;
    private const int MotionYOffset = 24;

    private readonly Action<PointerButton> pressed;
    private readonly Action<int, int> moved;
    private GCHandle self;

    private SdlMouseEvents(Action<PointerButton> pressed, Action<int, int> moved)
    {
        this.pressed = pressed;
        this.moved = moved;
        self = GCHandle.Alloc(this);
        AddEventWatch(&Watch, GCHandle.ToIntPtr(self));
    }

    /// <summary>Starts hearing presses and moves; null where SDL cannot be reached.</summary>
    public static SdlMouseEvents? Start(Action<PointerButton> pressed, Action<int, int> moved)
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }
        try
        {
            return new SdlMouseEvents(pressed, moved);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            Keb.Platform.Services.Log.Warning($"The mouse is read once a frame only: {failure.Message}");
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
        var type = *(uint*)sdlEvent;
        if (type == MouseMotion && GCHandle.FromIntPtr(userData).Target is SdlMouseEvents watcher)
        {
            watcher.moved(*(int*)((byte*)sdlEvent + MotionXOffset), *(int*)((byte*)sdlEvent + MotionYOffset));
        }
        else if (type == MouseButtonDown && GCHandle.FromIntPtr(userData).Target is SdlMouseEvents events)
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
