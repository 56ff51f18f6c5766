using Keb.Platform.Core;

namespace Keb.Game.Scenes.Battle;

/// <summary>
/// On a panel over the lawn: while the panel shows, the lawn's own click handlers (placing defenders, the
/// shovel) rest, so that pressing the panel's buttons plants or digs nothing underneath. When the panel
/// goes, the handlers it stopped run again.
/// </summary>
public sealed class LawnClicksOff : Component
{
    public Component?[] handlers = [];

    [NotCopied] private readonly List<Component> stopped = [];

    protected override void OnEnable()
    {
        foreach (var handler in handlers)
        {
            if (handler.Exists() && handler.Enabled)
            {
                handler.Enabled = false;
                stopped.Add(handler);
            }
        }
    }

    protected override void OnDisable()
    {
        foreach (var handler in stopped)
        {
            if (handler.Exists())
            {
                handler.Enabled = true;
            }
        }
        stopped.Clear();
    }
}
