using Keb.Platform.Core;

namespace Keb.Game.Hob;

/// <summary>
/// One cell of the building grid: at most one ordinary and one stackable building. A slot whose
/// building has been sold or destroyed reads as empty, so the cell is free again by itself.
/// </summary>
public sealed class Tile : Component
{
    public SceneObject? building;
    public SceneObject? stackable;
}
