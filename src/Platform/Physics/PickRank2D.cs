/*
 * Turns a collider's draw state into a value that decides which of several overlapping colliders
 * is topmost. PhysicsScene2D.OverlapPoint builds a rank with Of for each collider holding the
 * point and keeps the one whose IsAbove beats the best so far.
 */
using Keb.Platform.Rendering;

namespace Keb.Platform.Physics;

/// <summary>How high a collider sits for the pointer: its object's renderer layer and order, then nearer z, then later made.</summary>
internal readonly record struct PickRank2D(bool Drawn, int SortingLayer, int SortingOrder, float Z, int Sequence)
{
    public static PickRank2D Of(Collider2D collider)
    {
        var renderer = collider.owner!.GetComponent<Renderer>();
        var z = collider.Transform.Position.Z;
        // Without a live renderer, layer and order are 0 and only Z and Sequence separate such
        // colliders.
        return renderer is { IsActiveAndEnabled: true }
            ? new PickRank2D(true, renderer.SortingLayer, renderer.SortingOrder, z, collider.sequence)
            : new PickRank2D(false, 0, 0, z, collider.sequence);
    }

    /// <summary>
    /// The first differing key decides; equal ranks give false both ways.
    /// </summary>
    public bool IsAbove(PickRank2D other)
    {
        if (Drawn != other.Drawn)
        {
            return Drawn;
        }
        if (SortingLayer != other.SortingLayer)
        {
            return SortingLayer > other.SortingLayer;
        }
        if (SortingOrder != other.SortingOrder)
        {
            return SortingOrder > other.SortingOrder;
        }
        if (Z != other.Z)
        {
            return Z < other.Z;
        }
        return Sequence > other.Sequence;
    }
}
