/*
 * Steps a ray through a BroadPhaseGrid3D one column at a time on the x–z plane; height plays no
 * part in the stepping. The constructor clips the ray to the grid's reach and works out the
 * distance to the next x and z boundary. Each Next call then hands out the current column and
 * crosses whichever boundary is nearer. The struct holds the progress itself, so a copy walks on
 * separately.
 */
using System.Numerics;

namespace Keb.Platform.Physics;

/// <summary>
/// Walks the grid columns a ray crosses, in order, with the ray distance at which it leaves each. Only
/// the part of the ray over the filed columns is walked; <see cref="Length"/> says how many columns that is.
/// </summary>
internal struct RayColumnWalk3D
{
    private readonly BroadPhaseGrid3D grid;
    private readonly float limit;
    private readonly int stepX;
    private readonly int stepZ;
    private readonly float deltaX;
    private readonly float deltaZ;
    private int x;
    private int z;
    private float nextX;
    private float nextZ;
    private bool done;

    public RayColumnWalk3D(BroadPhaseGrid3D grid, Vector3 origin, Vector3 direction, float maxDistance)
    {
        this.grid = grid;
        var start = 0f;
        limit = maxDistance;
        done = !grid.ClipToReach(origin, direction, ref start, ref limit);
        var entry = origin + (direction * start);
        // Clamping pulls an entry point on the reach's edge back inside; the inner Max keeps
        // Math.Clamp from throwing when the maximum is below the minimum.
        x = Math.Clamp(BroadPhaseGrid3D.Column(entry.X), grid.ReachMinX, Math.Max(grid.ReachMinX, grid.ReachMaxX));
        z = Math.Clamp(BroadPhaseGrid3D.Column(entry.Z), grid.ReachMinZ, Math.Max(grid.ReachMinZ, grid.ReachMaxZ));
        stepX = Math.Sign(direction.X);
        stepZ = Math.Sign(direction.Z);
        deltaX = stepX == 0 ? float.PositiveInfinity : BroadPhaseGrid3D.CellSize / MathF.Abs(direction.X);
        deltaZ = stepZ == 0 ? float.PositiveInfinity : BroadPhaseGrid3D.CellSize / MathF.Abs(direction.Z);
        // Distances count from the ray's origin, not the entry point, so they compare directly
        // with limit. Heading negative from column 1, the boundary is 1 * CellSize; heading
        // positive, 2 * CellSize.
        nextX = stepX == 0 ? float.PositiveInfinity : (((x + (stepX > 0 ? 1 : 0)) * BroadPhaseGrid3D.CellSize) - origin.X) / direction.X;
        nextZ = stepZ == 0 ? float.PositiveInfinity : (((z + (stepZ > 0 ? 1 : 0)) * BroadPhaseGrid3D.CellSize) - origin.Z) / direction.Z;
        var exit = origin + (direction * limit);
        Length = done ? 0
            : !float.IsFinite(limit) ? 1
            : 1 + (long)Math.Abs(BroadPhaseGrid3D.Column(exit.X) - (long)x) + Math.Abs(BroadPhaseGrid3D.Column(exit.Z) - (long)z);
    }

    /// <summary>About how many columns the walk visits.</summary>
    public long Length { get; }

    public bool Next(out List<Collider3D>? cell, out float exit)
    {
        if (done)
        {
            cell = null;
            exit = 0f;
            return false;
        }
        cell = grid.Cell(x, z);
        exit = MathF.Min(MathF.Min(nextX, nextZ), limit);
        // The last column is still returned with true; the following call returns false.
        if (exit >= limit)
        {
            done = true;
            return true;
        }
        // On a tie z steps first, and x follows on the next call at the same distance.
        if (nextX < nextZ)
        {
            x += stepX;
            nextX += deltaX;
        }
        else
        {
            z += stepZ;
            nextZ += deltaZ;
        }
        return true;
    }
}
