using System.Numerics;
using Keb.Game.Content.Art.Lawn;
using Keb.Game.Defenders.Recipes;
using Keb.Game.Lawn;
using Keb.Game.Shell;
using Keb.Platform.Core;
using Keb.Platform.Rendering;

namespace Keb.Game.Defenders;

/// <summary>
/// The effects the defenders show, made as templates in the current world: the soil thrown up by planting,
/// the explosions (one lettered in Chinese, one in English, and the tiger's in the round's language), the
/// polar bear's frost and the yak's stampede. Each plays its frames and removes itself; the defenders find
/// them by name through <see cref="Find"/>. The bombs and the planting play their own sounds.
/// </summary>
public sealed class EffectTemplates
{
    /// <summary>Effects lie over every row of the lawn and under the health bars; the bombs lift theirs to just over their picture.</summary>
    public const int Order = 8000;

    /// <summary>Blasts and frost are centred on the bodies they reach: animals and zombies stand on their feet.</summary>
    public const float BodyHeight = 0.5f;

    private const float FrostFadeSeconds = 0.5f;

    private readonly Dictionary<string, SceneObject> byName = new(StringComparer.Ordinal);

    /// <param name="cards">The round's defender cards: the sheep's among them sets how far its explosion reaches.</param>
    public EffectTemplates(IEffectPictures pictures, TextLanguage language, IReadOnlyList<DefenderCard> cards)
    {
        var chinese = language == TextLanguage.TraditionalChinese ? language : TextLanguage.SimplifiedChinese;
        var sheepBlast = 2f * SheepRange(cards);
        Add(Soil(Checked(pictures.SoilPuff)));
        Add(Explosion(DefenderTemplates.ExplosionChinese, Checked(pictures.Explosion(chinese)), sheepBlast));
        Add(Explosion(DefenderTemplates.ExplosionEnglish, Checked(pictures.Explosion(TextLanguage.English)), sheepBlast));
        // The tiger clears the whole lawn: its blast spans the five rows.
        Add(Explosion(DefenderTemplates.Blast, Checked(pictures.Explosion(language)), StageMap.RowCount * StageMap.CellHeight));
        Add(Frost(Checked(pictures.SnowFlakes)));
        Add(Stampede(Checked(pictures.SmokePuff)));
    }

    /// <summary>Every effect's name, as the defenders ask for it.</summary>
    public static IReadOnlyList<string> Names { get; } =
    [
        DefenderTemplates.SoilPuff,
        DefenderTemplates.ExplosionChinese,
        DefenderTemplates.ExplosionEnglish,
        DefenderTemplates.Blast,
        DefenderTemplates.Frost,
        DefenderTemplates.Stampede,
    ];

    /// <summary>The effect template of that name, or null when the name is not an effect's.</summary>
    public SceneObject? Find(string name) => byName.GetValueOrDefault(name);

    private void Add(SceneObject template) => byName.Add(template.Name, template);

    /// <summary>The puff plays all its frames in the moment the planting shows it.</summary>
    private static SceneObject Soil(FrameSet frames) =>
        Build(DefenderTemplates.SoilPuff, frames, 1f, [new Spot(Vector2.Zero, 0f)], p =>
        {
            p.framesPerSecond = frames.Count / AnimalGrow.SoilSeconds;
            p.lifetime = AnimalGrow.SoilSeconds;
        });

    /// <summary>The burst plays at its own pace, then its last cloud lingers and fades until the bomb's effect time is up.</summary>
    private static SceneObject Explosion(string name, FrameSet frames, float across) =>
        Build(name, frames, across / frames.Frames[0].WorldSize.X, [new Spot(new Vector2(0f, BodyHeight), 0f)], p =>
        {
            p.framesPerSecond = frames.FramesPerSecond;
            p.lifetime = AnimalBomb.EffectSeconds;
            p.holdsLast = true;
            p.fadeSeconds = MathF.Max(0f, AnimalBomb.EffectSeconds - frames.Duration);
        });

    /// <summary>Snow over the bear's cell and the eight round it, each patch at another point of the loop.</summary>
    private static SceneObject Frost(FrameSet frames)
    {
        var spots = new Spot[9];
        for (var i = 0; i < spots.Length; i++)
        {
            var place = new Vector2(((i % 3) - 1) * StageMap.CellWidth, BodyHeight + (((i / 3) - 1) * StageMap.CellHeight));
            spots[i] = new Spot(place, -(i % frames.Count) / frames.FramesPerSecond);
        }
        return Build(DefenderTemplates.Frost, frames, 1f, spots, p =>
        {
            p.framesPerSecond = frames.FramesPerSecond;
            p.lifetime = AnimalBomb.EffectSeconds;
            p.fadeSeconds = FrostFadeSeconds;
        });
    }

    /// <summary>A row-tall puff of dust over every column, going up one after another from the house end as the herd runs by.</summary>
    private static SceneObject Stampede(FrameSet frames)
    {
        var spots = new Spot[StageMap.ColumnCount];
        var gap = MathF.Max(0f, YakBomb.StampedeSeconds - frames.Duration) / (spots.Length - 1);
        for (var i = 0; i < spots.Length; i++)
        {
            spots[i] = new Spot(new Vector2((i - ((spots.Length - 1) / 2f)) * StageMap.CellWidth, 0f), i * gap);
        }
        return Build(DefenderTemplates.Stampede, frames, StageMap.CellHeight / frames.Frames[0].WorldSize.Y, spots, p =>
        {
            p.framesPerSecond = frames.FramesPerSecond;
            p.lifetime = YakBomb.StampedeSeconds;
        });
    }

    private static SceneObject Build(string name, FrameSet frames, float scale, Spot[] spots, Action<EffectPlayer> pace)
    {
        var root = new SceneObject(name).MakeTemplate();
        var renderers = new SpriteRenderer[spots.Length];
        var starts = new float[spots.Length];
        for (var i = 0; i < spots.Length; i++)
        {
            var picture = new SceneObject(root.World, "picture");
            picture.Transform.SetParent(root.Transform, keepWorldPlace: false);
            picture.Transform.LocalPosition = new Vector3(spots[i].Place, 0f);
            picture.Transform.LocalScale = new Vector3(scale, scale, 1f);
            renderers[i] = picture.AddComponent<SpriteRenderer>(r => r.SortingOrder = Order);
            starts[i] = spots[i].Start;
        }
        var player = root.AddComponent<EffectPlayer>(p =>
        {
            p.frames = frames;
            p.pictures = renderers;
            p.starts = starts;
            pace(p);
        });
        // A copy is drawn in the frame it appears, before its player first runs.
        player.ShowAt(0f);
        return root;
    }

    private static FrameSet Checked(FrameSet frames) =>
        frames.Count > 0 ? frames : throw new InvalidOperationException($"The effect frames '{frames.Name}' hold no pictures.");

    /// <summary>How far the sheep's blast reaches, so its explosion covers it.</summary>
    private static float SheepRange(IReadOnlyList<DefenderCard> cards)
    {
        foreach (var card in cards)
        {
            if (Array.IndexOf(card.Behaviours, DefenderClasses.SheepBomb) >= 0 && card.Values is BombValues bomb)
            {
                return bomb.ExplodeRange;
            }
        }
        throw new InvalidOperationException("No card carries a sheep's bomb, so the explosion has no reach to cover.");
    }

    private readonly record struct Spot(Vector2 Place, float Start);
}
