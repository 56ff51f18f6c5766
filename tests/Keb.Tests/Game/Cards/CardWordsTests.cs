/*
 * Covers where a card's words and price are shown or written: the selection dialog, the win panel,
 * the exported text file and the scene's card list. The stage's templates carry a language prefix
 * before their name and a price of 25 times their position, so expected values can be computed
 * from an index. The panel, export and list tests add their component to the running stage and
 * step the host so it does its work.
 */
using Keb.Game.Cards;
using Keb.Platform.Core;
using Keb.Platform.Services;
using Keb.Platform.Storage;
using Keb.Platform.UI;

namespace Keb.Tests.Game.Cards;

public sealed class CardWordsTests
{
    [Theory]
    [InlineData(SystemLanguage.ChineseTraditional, "繁Card0")]
    [InlineData(SystemLanguage.ChineseSimplified, "简Card0")]
    [InlineData(SystemLanguage.Chinese, "简Card0")]
    [InlineData(SystemLanguage.French, "en Card0")]
    public void OfferedCardsDescribeThemselvesInTheSettingsLanguage(SystemLanguage language, string expected)
    {
        using var stage = new CardStage(language: language);
        var text = stage.Offered()[0].Transform.Find(CardDescription.TextName)!.Object.GetComponent<UiText>()!;
        Assert.Equal(expected, text.Text);
    }

    [Theory]
    [InlineData(5, 6)]
    [InlineData(28, 29)]
    [InlineData(29, -1)]
    public void TheWinPanelShowsTheCardTheNextLevelAdds(int level, int index)
    {
        // The level's number plus one is the template's index: level 5 shows index 6, priced 25 *
        // 7 = 175. Level 29 would need index 30, past the last of the 30 templates, so the panel
        // keeps its placeholders.
        using var stage = new CardStage(level: level, dialog: DialogKind.None);
        var before = CardStage.Picture("before");
        var panel = new SceneObject("NextCard");
        panel.Transform.SetParent(stage.Canvas.Transform, keepWorldPlace: false);
        var image = panel.AddComponent<UiImage>(i => i.Sprite = before);
        var price = MakeText(panel, "Price");
        var words = MakeText(panel, "Words");
        panel.AddComponent<GetCardInfo>(g =>
        {
            g.CardImage = image;
            g.CardPrice = price;
            g.CardDescription = words;
        });
        stage.Host.Step(2);
        Assert.Equal(index < 0 ? "-" : (25 * (index + 1)).ToString(System.Globalization.CultureInfo.InvariantCulture), price.Text);
        Assert.Equal(index < 0 ? "-" : "en " + stage.Templates[index].Name, words.Text);
        Assert.Same(index < 0 ? before : CardStage.Ready, image.Sprite);
    }

    [Fact]
    public void ExportingTwiceLeavesEveryCardsBlockTwiceInListOrder()
    {
        using var stage = new CardStage(dialog: DialogKind.None);
        new SceneObject("Export").AddComponent<ExportDescription>();
        stage.Host.Step();
        new SceneObject("Export again").AddComponent<ExportDescription>();
        stage.Host.Step();
        // A block has six lines per card, ending in 39 dashes. The second export appends, so 30
        // cards give 360 lines plus the empty piece after the final line break.
        var block = stage.Templates.SelectMany(t => new[] { "简" + t.Name, "", "en " + t.Name, "", "繁" + t.Name, new string('-', 39) }).ToList();
        var lines = File.ReadAllText(ExportDescription.FilePath).Split('\n');
        Assert.Equal([.. block, .. block, ""], lines);
    }

    [Fact]
    public void AnExportThatCannotWriteIsLoggedAndTheGameGoesOn()
    {
        using var stage = new CardStage(dialog: DialogKind.None);
        var blocked = Path.Combine(stage.Host.DataFolder, "not-a-folder");
        // A regular file where the data folder should be makes writing below it fail.
        File.WriteAllText(blocked, "");
        var kept = DataFolder.Override;
        DataFolder.Override = blocked;
        try
        {
            ExportDescription.WriteFile("words");
            Assert.True(Log.Contains("Could not write the card descriptions"));
        }
        finally
        {
            // The override is static, so leaving it set would send later tests to the blocked
            // path.
            DataFolder.Override = kept;
        }
    }

    [Fact]
    public void EachSceneRegistersOneCardList()
    {
        using var stage = new CardStage(dialog: DialogKind.None);
        var first = AllAnimalCards.control;
        var second = new SceneObject("Second list").AddComponent<AllAnimalCards>();
        stage.Host.Step();
        // The newcomer removes itself and leaves the registered list in place; once the first is
        // destroyed, another can register.
        Assert.False(second.Exists());
        Assert.Same(first, AllAnimalCards.control);

        first!.Object.Destroy();
        stage.Host.Step();
        var third = new SceneObject("Next scene's list").AddComponent<AllAnimalCards>();
        // Checked without a step, so registration must happen while the component is being added.
        Assert.Same(third, AllAnimalCards.control);
    }

    private static UiText MakeText(SceneObject parent, string name)
    {
        var holder = new SceneObject(name);
        holder.Transform.SetParent(parent.Transform, keepWorldPlace: false);
        // The dash marks an untouched text, letting a test tell "left alone" from "filled in".
        return holder.AddComponent<UiText>(t => t.Text = "-");
    }
}
