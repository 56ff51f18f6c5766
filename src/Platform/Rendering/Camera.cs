using System.Numerics;
using Keb.Platform.Core;

namespace Keb.Platform.Rendering;

/// <summary>Which world plane a camera shows: the 2D games use x–y, the tower-defence mode looks straight down on x–z.</summary>
public enum ViewPlane
{
    XY,
    XZ,
}

/// <summary>
/// An orthographic camera: <see cref="OrthographicSize"/> is half the visible height in world units.
/// Screen points have their origin at the bottom left of the window, in pixels.
/// </summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    private float orthographicSize = 5f;

    public float OrthographicSize
    {
        get => orthographicSize;
        set => orthographicSize = value > 0f && float.IsFinite(value) ? value : orthographicSize;
    }

    public Color Background { get; set; } = new(0.2f, 0.3f, 0.45f);

    public ViewPlane Plane { get; set; } = ViewPlane.XY;

    /// <summary>The first live camera on an object tagged "MainCamera"; null when there is none.</summary>
    public static Camera? Main => World.HasCurrent ? World.Current.System<CameraRegistry>().Main : null;

    public float PixelsPerUnit => World.Screen.Height / (2f * orthographicSize);

    public float VisibleWidth => 2f * orthographicSize * World.Screen.Aspect;

    /// <summary>Window pixel rectangle: x, y, width, height.</summary>
    public Vector4 PixelRect => new(0f, 0f, World.Screen.Width, World.Screen.Height);

    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var view = View();
        var screen = view.ToScreen(world);
        return new Vector3(screen.X, World.Screen.Height - screen.Y, view.Depth(world));
    }

    /// <summary>The world point under a screen point; z (or y, looking down) is the camera's own.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var centre = Transform.Position;
        var ppu = PixelsPerUnit;
        var right = (screen.X - (World.Screen.Width * 0.5f)) / ppu;
        var along = (screen.Y - (World.Screen.Height * 0.5f)) / ppu;
        if (Plane == ViewPlane.XY)
        {
            return new Vector3(centre.X + right, centre.Y + along, centre.Z + screen.Z);
        }
        var (screenRight, screenUp) = CameraView.GroundAxes(CameraView.YawOf(Transform.Rotation));
        var ground = (screenRight * right) + (screenUp * along);
        return new Vector3(centre.X + ground.X, centre.Y - screen.Z, centre.Z + ground.Y);
    }

    public Vector2 ScreenToWorldPoint(Vector2 screen)
    {
        var world = ScreenToWorldPoint(new Vector3(screen, 0f));
        return Plane == ViewPlane.XY ? new Vector2(world.X, world.Y) : new Vector2(world.X, world.Z);
    }

    internal CameraView View() =>
        new(Transform.Position, PixelsPerUnit, World.Screen.Width, World.Screen.Height, Plane, Plane == ViewPlane.XZ ? CameraView.YawOf(Transform.Rotation) : 0f);

    protected internal override void OnEnable() => World.System<CameraRegistry>().Add(this);

    protected internal override void OnDisable() => World.System<CameraRegistry>().Remove(this);
}

/// <summary>The live cameras; the main one is the first tagged "MainCamera".</summary>
public sealed class CameraRegistry : WorldSystem
{
    private readonly List<Camera> cameras = [];

    public Camera? Main
    {
        get
        {
            foreach (var camera in cameras)
            {
                if (camera.Object.CompareTag(Camera.MainTag))
                {
                    return camera;
                }
            }
            return null;
        }
    }

    internal void Add(Camera camera) => cameras.Add(camera);

    internal void Remove(Camera camera) => cameras.Remove(camera);
}

/// <summary>
/// A camera frozen for one frame's drawing: world to window pixels (origin top left, y down). Looking
/// down on x–z, the camera's turn about the world y axis (<paramref name="yaw"/>, radians) turns the view:
/// at 0 screen right is +x and screen up is +z.
/// </summary>
internal readonly struct CameraView(Vector3 centre, float pixelsPerUnit, int width, int height, ViewPlane plane, float yaw = 0f)
{
    private readonly Vector2 groundRight = GroundAxes(yaw).Right;
    private readonly Vector2 groundUp = GroundAxes(yaw).Up;

    public float PixelsPerUnit { get; } = pixelsPerUnit;

    public int Width { get; } = width;

    public int Height { get; } = height;

    public ViewPlane Plane { get; } = plane;

    /// <summary>The camera's turn about the world up axis, radians; 0 in the x–y view.</summary>
    public float Yaw { get; } = yaw;

    /// <summary>The turn about y of a rotation, radians; positive turns +x toward −z.</summary>
    public static float YawOf(Quaternion rotation)
    {
        var right = Vector3.Transform(Vector3.UnitX, rotation);
        return MathF.Abs(right.X) < 1e-6f && MathF.Abs(right.Z) < 1e-6f ? 0f : MathF.Atan2(-right.Z, right.X);
    }

    /// <summary>The ground directions (x, z) of screen right and screen up for a camera turned by <paramref name="yaw"/>.</summary>
    public static (Vector2 Right, Vector2 Up) GroundAxes(float yaw)
    {
        var (sin, cos) = MathF.SinCos(yaw);
        return (new Vector2(cos, -sin), new Vector2(sin, cos));
    }

    public Vector2 ToScreen(Vector3 world)
    {
        if (Plane == ViewPlane.XY)
        {
            return new Vector2(
                (Width * 0.5f) + ((world.X - centre.X) * PixelsPerUnit),
                (Height * 0.5f) - ((world.Y - centre.Y) * PixelsPerUnit));
        }
        var dx = world.X - centre.X;
        var dz = world.Z - centre.Z;
        return new Vector2(
            (Width * 0.5f) + (((dx * groundRight.X) + (dz * groundRight.Y)) * PixelsPerUnit),
            (Height * 0.5f) - (((dx * groundUp.X) + (dz * groundUp.Y)) * PixelsPerUnit));
    }

    public float Depth(Vector3 world) => Plane == ViewPlane.XY ? world.Z - centre.Z : centre.Y - world.Y;

    /// <summary>Whether a circle of this pixel radius around a screen point touches the window.</summary>
    public bool Sees(Vector2 screen, float radius) =>
        screen.X + radius >= 0f && screen.Y + radius >= 0f && screen.X - radius <= Width && screen.Y - radius <= Height;

    /// <summary>The on-screen turn of a world rotation, clockwise radians.</summary>
    public float ScreenRotation(Quaternion rotation)
    {
        if (Plane == ViewPlane.XY)
        {
            if (rotation.IsIdentity)
            {
                return 0f;
            }
            var roll = MathF.Atan2(2f * ((rotation.W * rotation.Z) + (rotation.X * rotation.Y)), 1f - (2f * ((rotation.Y * rotation.Y) + (rotation.Z * rotation.Z))));
            return -roll;
        }
        // Looking down, a turn about y that takes +x toward −z turns clockwise on screen, less the camera's own turn.
        var yawOfRotation = rotation.IsIdentity
            ? 0f
            : MathF.Atan2(2f * ((rotation.W * rotation.Y) + (rotation.X * rotation.Z)), 1f - (2f * ((rotation.Y * rotation.Y) + (rotation.X * rotation.X))));
        return yawOfRotation - Yaw;
    }
}
