using System.Numerics;
using Keb.Game.Content.Sound;
using Keb.Game.Defenders;
using Keb.Game.Lawn;
using Keb.Game.Projectiles;
using Keb.Game.Scenes.Battle;
using Keb.Game.Shell.Menu;
using Keb.Platform.Core;
using Keb.Platform.Rendering;
using Keb.Platform.UI;

namespace Keb.Game.Scenes.LawnModes;

/// <summary>
/// Bowling: the conveyor deals turtles, which roll and glance off zombie after zombie, and a few others,
/// which roll until they meet a zombie and blow up; they are bowled from the three columns left of the lane's line.
/// </summary>
internal sealed class BowlingScene() : ConveyorScene(MiniGames.Bowling)
{
    /// <summary>The bouncing ball knocks an ordinary zombie's body off in one hit; armour takes two or more.</summary>
    public const int BallHit = 300;

    public const float TouchRange = 0.3f;

    /// <summary>The bomb reaches the neighbouring rows and about a cell and a half to each side.</summary>
    public const float BlastRadius = 1.3f;

    public const float Fuse = 0.1f;

    /// <summary>Where the lane's line runs: the right edge of the third column.</summary>
    public static readonly float LineX = StageMap.Left + (3 * StageMap.CellWidth);

    protected override float ReadyTime => 15f;

    protected override float CardPeriod => 4.5f;

    protected override string[][] Decks =>
    [
        ["Turtle", "Turtle", "Turtle", "Turtle", "Sheep"],
        ["Turtle", "Turtle", "Turtle", "Sheep"],
        ["Turtle", "Turtle", "Turtle", "Sheep", "Elephant"],
        ["Turtle", "Turtle", "Sheep", "Elephant"],
    ];

    protected override void AddOwnParts(MiniGameSceneParts parts, UiRect screen)
    {
        base.AddOwnParts(parts, screen);
        var templates = parts.Templates;
        var values = new BowlingValues(BallHit, TouchRange, BlastRadius, Fuse,
            templates.Named(DefenderTemplates.Stampede),
            templates.Named(DefenderTemplates.ExplosionChinese),
            templates.Named(DefenderTemplates.ExplosionEnglish),
            SoundLibrary.Get(SoundId.Boom));
        foreach (var name in DeckAt(parts.Level))
        {
            if (templates.Defenders.TryGetValue(name, out var defender) && defender.GetComponent<BulletBowling>() is null)
            {
                BowlingBalls.Equip(defender, values);
            }
        }
        var line = new SceneObject("BowlingLine");
        line.Transform.Position = new Vector3(LineX, (StageMap.Top + StageMap.Bottom) / 2f, 0f);
        line.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = MiniGamePictures.BowlingLine;
            r.SortingOrder = BattleOrder.Background + 1;
        });
    }
}
