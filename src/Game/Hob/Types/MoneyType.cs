using Keb.Platform.Core;

namespace Keb.Game.Hob.Types;

/// <summary>One resource account of a level: its money template, its stock and its on-screen display.</summary>
[CopiedWithTemplate]
public sealed class MoneyType
{
    public SceneObject? moneyObject;
    public int amount;

    /// <summary>The display; its child "Text" shows <see cref="amount"/>.</summary>
    public SceneObject? icon;
}
