using System.Globalization;
using Keb.Platform.Core;
using Keb.Platform.Rendering;

namespace Keb.Game.Lawn;

/// <summary>The sun counter: its child "Text" shows the round's sun, drawn over the counter's picture.</summary>
public sealed class SunLabel : Component
{
    public SceneObject? text;
    public GameModel model = null!;

    [NotCopied] private TextMesh? mesh;
    [NotCopied] private int shown = int.MinValue;

    protected override void OnCreate()
    {
        text = Transform.Find("Text")?.Object;
        mesh = text.Exists() ? text.GetComponent<TextMesh>() : null;
        var picture = GetComponent<SpriteRenderer>();
        if (mesh is not null && picture is not null)
        {
            mesh.SortingOrder = picture.SortingOrder + 1;
        }
        model = GameModel.Instance;
    }

    protected override void OnFrame()
    {
        // The digits are rebuilt only when the sun changes.
        if (mesh.Exists() && model.sun != shown)
        {
            shown = model.sun;
            mesh.Text = shown.ToString(CultureInfo.InvariantCulture);
        }
    }
}
