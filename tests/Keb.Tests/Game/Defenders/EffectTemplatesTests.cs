/*
 * Checks the effect templates that defenders ask for by name: the set of names, the pictures
 * shown, their size, their timing and their memory use. EffectTemplates is built from an
 * IEffectPictures, usually the small fake set, a language and the card roster, and Find hands back
 * a template. The tests copy that template into the DefenderLawn world, step the simulated clock
 * and read the copy's SpriteRenderer as it goes. Show and FramesOf supply the copy and the frames
 * to compare it with. Elapsed time adds up over successive lawn.Seconds calls, so the order of
 * steps and checks within a test matters.
 */
using System.Numerics;
using System.Reflection;
using Keb.Game.Cards;
using Keb.Game.Content.Art.Lawn;
using Keb.Game.Defenders;
using Keb.Game.Defenders.Recipes;
using Keb.Game.Lawn;
using Keb.Game.Projectiles;
using Keb.Game.Shell;
using Keb.Platform.Core;
using Keb.Platform.Rendering;

namespace Keb.Tests.Game.Defenders;

/// <summary>Tiny frame sets with a picture of their own per frame, and an explosion per language.</summary>
internal sealed class FakeEffectPictures : IEffectPictures
{
    /// <summary>
    /// The array holds one set per language in the order Enum.GetValues returns them, which is
    /// ascending by value. Explosion indexes it with the enum's number, so this works only while
    /// the TextLanguage values run from zero without gaps.
    /// </summary>
    private readonly FrameSet[] explosions = [.. Enum.GetValues<TextLanguage>().Select(l => Set($"boom {l}", 5, 8f, loops: false))];

    public FrameSet SoilPuff { get; } = Set("soil", 5, 14f, loops: false);

    public FrameSet SnowFlakes { get; } = Set("snow", 4, 8f, loops: true);

    public FrameSet SmokePuff { get; } = Set("smoke", 4, 10f, loops: false);

    public FrameSet Explosion(TextLanguage language) => explosions[(int)language];

    /// <summary>
    /// Names the pictures after set and index, such as "soil 0" to "soil 4", so frames can be told
    /// apart both by reference and by Sprite.Name, which the pool test writes into its record.
    /// </summary>
    private static FrameSet Set(string name, int count, float pace, bool loops) =>
        new(name, [.. Enumerable.Range(0, count).Select(i => DefenderLawn.Picture($"{name} {i}"))], pace, loops);
}

/// <summary>The defenders' effect templates: one for every name asked for, each playing and leaving on its own.</summary>
public sealed class EffectTemplatesTests : IDisposable
{
    /// <summary>How far a painted size may miss its mark.</summary>
    private const float Slack = 0.02f;

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so neither the clock nor
    /// leftover copies carry over from one case to the next.
    /// </summary>
    private readonly DefenderLawn lawn = new();
    private readonly FakeEffectPictures pictures = new();

    public void Dispose() => lawn.Dispose();

    /// <summary>
    /// Builds the whole roster's defenders through a recording lookup, then compares the names
    /// asked for with EffectTemplates.Names in both directions. An effect nobody asks for fails the
    /// test just as an unknown name does.
    /// </summary>
    [Fact]
    public void EveryNameTheDefendersAskForThatIsNoProjectileIsAnEffectTemplateAndEveryEffectIsAskedFor()
    {
        var effects = new EffectTemplates(pictures, TextLanguage.English, CardRoster.All);
        // Collects the values of the public string constants by reflection, so a projectile name
        // added there is left out of the effect names without a change here.
        var projectiles = typeof(ProjectileNames).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral)
            .Select(f => (string)f.GetRawConstantValue()!)
            .ToHashSet();
        var standIns = new Dictionary<string, SceneObject>();
        var asked = new HashSet<string>();

        new DefenderTemplates(new FakePictures(), name =>
        {
            asked.Add(name);
            return effects.Find(name) ?? (standIns.TryGetValue(name, out var known) ? known : standIns[name] = DefenderLawn.Projectile<FakeBullet>(name));
        }).BuildAll(CardRoster.All);

        var effectNames = asked.Where(n => !projectiles.Contains(n)).Order().ToList();
        Assert.Equal(EffectTemplates.Names.Order(), effectNames);
        Assert.All(effectNames, name =>
        {
            var template = effects.Find(name)!;
            Assert.True(template.IsTemplate);
            Assert.Equal(name, template.Name);
        });
        Assert.Null(effects.Find(ProjectileNames.GreenPellet));
    }

    /// <summary>
    /// Steps a copy to one frame before its life ends, noting each change of picture, then checks
    /// that it is still there and is gone 0.1 seconds later. The seconds come from the constants of
    /// the behaviours that use the effects, which ties the two durations together.
    /// </summary>
    [Theory]
    [InlineData(DefenderTemplates.SoilPuff, AnimalGrow.SoilSeconds)]
    [InlineData(DefenderTemplates.ExplosionChinese, AnimalBomb.EffectSeconds)]
    [InlineData(DefenderTemplates.ExplosionEnglish, AnimalBomb.EffectSeconds)]
    [InlineData(DefenderTemplates.Blast, AnimalBomb.EffectSeconds)]
    [InlineData(DefenderTemplates.Frost, AnimalBomb.EffectSeconds)]
    [InlineData(DefenderTemplates.Stampede, YakBomb.StampedeSeconds)]
    public void ACopyPlaysEveryFrameInTurnAndRemovesItselfWhenItsTimeIsUp(string name, float seconds)
    {
        var frames = FramesOf(name);
        var copy = lawn.World.Instantiate(new EffectTemplates(pictures, TextLanguage.SimplifiedChinese, CardRoster.All).Find(name)!, StageMap.CellPosition(2, 4), Quaternion.Identity);
        var picture = copy.GetComponentInChildren<SpriteRenderer>()!;
        // The first picture is read before any step, so a copy has to show its first frame as soon
        // as it is made.
        var shown = new List<Sprite> { picture.Sprite! };

        // Up to the last frame before its time is up.
        for (var i = 1; i < (int)MathF.Round(seconds / lawn.Host.FrameSeconds); i++)
        {
            lawn.Step();
            // A renderer with no sprite is passed over, because a stampede puff goes blank once it
            // has played while the rest of the copy lives on.
            if (picture.Sprite is { } sprite && sprite != shown[^1])
            {
                shown.Add(sprite);
            }
        }

        Assert.True(copy.Exists());
        // A looping set comes round again within its time; the others show each frame once.
        Assert.InRange(shown.Count, frames.Loops ? frames.Count + 1 : frames.Count, frames.Loops ? int.MaxValue : frames.Count);
        // The remainder wraps a looping set round: with four snowflakes the fifth picture shown
        // has index 4, and 4 % 4 is frame 0 again.
        Assert.All(shown.Select((sprite, i) => (sprite, i)), s => Assert.Same(frames.Frames[s.i % frames.Count], s.sprite));
        lawn.Seconds(0.1f);
        Assert.False(copy.Exists());
    }

    /// <summary>
    /// Records a whole life of a pooled copy, takes the template again and records a second. Any
    /// state left over from the first run, such as a faded alpha or a moved puff, would make the
    /// two records differ.
    /// </summary>
    [Theory]
    [InlineData(DefenderTemplates.SoilPuff)]
    [InlineData(DefenderTemplates.ExplosionEnglish)]
    [InlineData(DefenderTemplates.Blast)]
    [InlineData(DefenderTemplates.Stampede)]
    public void A_played_out_effect_taken_again_from_the_pool_plays_its_life_over_frame_for_frame(string name)
    {
        var template = new EffectTemplates(pictures, TextLanguage.English, CardRoster.All).Find(name)!;
        // Writes sprite name, alpha to two decimals and position as text for each frame, because
        // the renderers are the same objects in both lives and only a snapshot can be compared.
        // The count of 1000 ends the loop if an effect never switches itself off.
        List<string> Life(SceneObject copy)
        {
            var renderers = new List<SpriteRenderer>();
            copy.GetComponentsInChildren(renderers);
            var seen = new List<string>();
            while (copy.ActiveSelf && seen.Count < 1000)
            {
                seen.Add(string.Join(",", renderers.Select(p => $"{p.Sprite?.Name}/{p.Color.A:0.00}/{p.Transform.Position}")));
                lawn.Step();
            }
            return seen;
        }

        var first = lawn.World.Copies.Take(template, StageMap.CellPosition(2, 4), Quaternion.Identity);
        var firstLife = Life(first);
        var again = lawn.World.Copies.Take(template, StageMap.CellPosition(2, 4), Quaternion.Identity);

        Assert.Same(first, again);
        // Two empty records would also be equal, so this makes sure that something really played.
        Assert.True(firstLife.Count > 2);
        Assert.Equal(firstLife, Life(again));
    }

    /// <summary>
    /// The second argument is the lettering expected on the Chinese explosion: it follows the
    /// round's language if that is Chinese and falls back to simplified for English. The English
    /// explosion ignores the round, and the blast follows it exactly.
    /// </summary>
    [Theory]
    [InlineData(TextLanguage.SimplifiedChinese, TextLanguage.SimplifiedChinese)]
    [InlineData(TextLanguage.TraditionalChinese, TextLanguage.TraditionalChinese)]
    [InlineData(TextLanguage.English, TextLanguage.SimplifiedChinese)]
    public void TheExplosionsAreLetteredChineseAsTheRoundReadsEnglishAndTheTigersInTheRoundsLanguage(TextLanguage language, TextLanguage chinese)
    {
        var effects = new EffectTemplates(pictures, language, CardRoster.All);

        Assert.Same(pictures.Explosion(chinese).Frames[0], FirstPicture(effects, DefenderTemplates.ExplosionChinese));
        Assert.Same(pictures.Explosion(TextLanguage.English).Frames[0], FirstPicture(effects, DefenderTemplates.ExplosionEnglish));
        Assert.Same(pictures.Explosion(language).Frames[0], FirstPicture(effects, DefenderTemplates.Blast));
    }

    /// <summary>
    /// Samples one copy at 0.4, 1.0 and 1.4 seconds. The alpha must be full at first, then partial
    /// on the last frame, then at least 0.2 lower on that same frame.
    /// </summary>
    [Fact]
    public void AnExplosionStaysSolidThroughItsBurstThenItsLastCloudLingersFading()
    {
        var frames = pictures.Explosion(TextLanguage.English);
        var copy = Show(DefenderTemplates.ExplosionEnglish);
        var picture = copy.GetComponentInChildren<SpriteRenderer>()!;

        lawn.Seconds(0.4f);
        Assert.Equal(1f, picture.Color.A);
        Assert.NotSame(frames.Frames[^1], picture.Sprite);
        lawn.Seconds(0.6f);
        var lingering = picture.Color.A;
        Assert.Same(frames.Frames[^1], picture.Sprite);
        Assert.InRange(lingering, 0.05f, 0.95f);
        lawn.Seconds(0.4f);
        Assert.Same(frames.Frames[^1], picture.Sprite);
        Assert.InRange(picture.Color.A, 0f, lingering - 0.2f);
    }

    [Fact]
    public void TheStampedesPuffsGoUpOneAfterAnotherFromTheHouseEndAllAtTheOrderTheYakGivesIt()
    {
        var copy = Show(DefenderTemplates.Stampede);
        Keb.Game.Defenders.LawnScene.SetOrder(copy, 3001);
        // Sorting by X makes index 0 the puff at the house end, whatever order the children were
        // added in. An empty sprite means a puff is not up, either because its turn has not come
        // or because it has finished.
        var puffs = copy.Transform.Children.Select(c => c.Object.GetComponent<SpriteRenderer>()!).OrderBy(r => r.Transform.Position.X).ToList();

        lawn.Seconds(0.1f);
        Assert.Equal(StageMap.ColumnCount, puffs.Count);
        Assert.All(puffs, p => Assert.Equal(3001, p.SortingOrder));
        Assert.NotNull(puffs[0].Sprite);
        Assert.Null(puffs[^1].Sprite);
        lawn.Seconds(1f);
        Assert.Null(puffs[0].Sprite);
        Assert.NotNull(puffs[^1].Sprite);
    }

    /// <summary>
    /// Uses the real art instead of the fakes, since painted size depends on the pictures. The
    /// bounds of the stampede are one-sided: it may overhang the row's ends but not fall short of
    /// them by more than Slack.
    /// </summary>
    [Fact]
    public void WithThePaintedArtTheExplosionCoversTheSheepsReachTheTigersTheLawnsRowsAndTheStampedeTheRow()
    {
        var effects = new EffectTemplates(new EffectArtPictures(), TextLanguage.English, CardRoster.All);
        var sheep = CardRoster.All.Single(c => c.Behaviours.Contains(DefenderClasses.SheepBomb)).Values as BombValues;

        Assert.Equal(2f * sheep!.ExplodeRange, Show(effects, DefenderTemplates.ExplosionEnglish).GetComponentInChildren<SpriteRenderer>()!.Size.X, Slack);
        Assert.Equal(StageMap.RowCount * StageMap.CellHeight, Show(effects, DefenderTemplates.Blast).GetComponentInChildren<SpriteRenderer>()!.Size.Y, Slack);
        var puffs = Show(effects, DefenderTemplates.Stampede).Transform.Children.Select(c => c.Object.GetComponent<SpriteRenderer>()!).ToList();
        // Only the first puff is up yet; the others stand as large once they go up.
        var half = puffs[0].Size.X / 2f;
        var left = puffs.Min(p => p.Transform.Position.X) - half;
        var right = puffs.Max(p => p.Transform.Position.X) + half;
        Assert.InRange(left, float.MinValue, StageMap.CellPosition(0, 0).X - (StageMap.CellWidth / 2f) + Slack);
        Assert.InRange(right, StageMap.CellPosition(0, StageMap.ColumnCount - 1).X + (StageMap.CellWidth / 2f) - Slack, float.MaxValue);
        Assert.Equal(StageMap.CellHeight, puffs[0].Size.Y, Slack);
    }

    /// <summary>
    /// The first round of effects absorbs one-time costs such as just-in-time compilation. The
    /// second round is created and stepped once before measuring starts, so only the playing and
    /// leaving are counted. Two seconds must outlast the longest effect, which the closing check on
    /// leftover copies confirms.
    /// </summary>
    [Fact]
    public void PlayingEffectsAllocateNothingBeyondTheirCopies()
    {
        var effects = new EffectTemplates(pictures, TextLanguage.English, CardRoster.All);
        ShowAll(effects);
        lawn.Seconds(2f);

        ShowAll(effects);
        lawn.Step();
        // The counter covers this thread only, so tests running in parallel on other threads do
        // not disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        lawn.Seconds(2f);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.All(EffectTemplates.Names, name => Assert.Empty(lawn.Copies(name)));
    }

    private void ShowAll(EffectTemplates effects)
    {
        foreach (var name in EffectTemplates.Names)
        {
            Show(effects, name);
        }
    }

    private SceneObject Show(string name) => Show(new EffectTemplates(pictures, TextLanguage.English, CardRoster.All), name);

    /// <summary>
    /// Places the copy at the yak's own effect X in row 2. The stampede's edges are compared with
    /// world positions of the columns, so another X would shift them and break that check.
    /// </summary>
    private SceneObject Show(EffectTemplates effects, string name) =>
        lawn.World.Instantiate(effects.Find(name)!, new Vector3(YakBomb.EffectX, StageMap.CellPosition(2, 0).Y + 0.5f, 0f), Quaternion.Identity);

    /// <summary>
    /// Reads the template itself without making a copy; includeInactive lets the search reach a
    /// renderer whose object is switched off.
    /// </summary>
    private static Sprite? FirstPicture(EffectTemplates effects, string name) =>
        effects.Find(name)!.GetComponentInChildren<SpriteRenderer>(includeInactive: true)!.Sprite;

    /// <summary>
    /// The default arm serves both the Chinese explosion and the blast. That holds only because the
    /// calling test builds its templates for simplified Chinese.
    /// </summary>
    private FrameSet FramesOf(string name) => name switch
    {
        DefenderTemplates.SoilPuff => pictures.SoilPuff,
        DefenderTemplates.Frost => pictures.SnowFlakes,
        DefenderTemplates.Stampede => pictures.SmokePuff,
        DefenderTemplates.ExplosionEnglish => pictures.Explosion(TextLanguage.English),
        _ => pictures.Explosion(TextLanguage.SimplifiedChinese),
    };
}
