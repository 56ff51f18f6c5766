/*
 * Checks how card templates get their faces and data. One test greys a tiny hand-made sprite and
 * inspects the resulting bytes. The other builds the roster's templates on a stage without a
 * dialog and compares them with the roster entries, relying on both lists having the same order.
 */
using System.Numerics;
using Keb.Game.Cards;
using Keb.Platform.Core;
using Keb.Platform.Rendering;

namespace Keb.Tests.Game.Cards;

public sealed class CardTemplateTests
{
    [Fact]
    public void TheGreyedFaceIsAColourlessDarkerCopyOfTheSpritesOwnPixels()
    {
        // A 3 × 1 sprite cut from a 4 × 2 texture: red, half-transparent green, clear; the texture's other texels are white.
        var pixels = Enumerable.Repeat((byte)255, 4 * 2 * 4).ToArray();
        byte[] cut = [255, 0, 0, 255, 0, 128, 0, 128, 0, 0, 0, 0];
        // The sprite's rectangle starts at column 1 of row 1, so its bytes begin at (1 * 4 + 1) *
        // 4 = 20 and its 12 bytes fill the buffer to its end at 32. White around it would show up
        // if greying read outside the cut.
        cut.CopyTo(pixels, ((1 * 4) + 1) * 4);
        var sprite = new Sprite("face", new Texture("faces", 4, 2, pixels), new PixelRect(1, 1, 3, 1), new Vector2(0.3f, 0.6f), 180f) { Border = new Vector4(1f) };

        var face = CardFace.Greying(sprite);
        var greyed = face.Disabled;
        Assert.Same(sprite, face.Enabled);
        Assert.Equal((3, 1), (greyed.Texture.Width, greyed.Texture.Height));
        Assert.Equal((sprite.Pivot, sprite.PixelsPerUnit, sprite.Border), (greyed.Pivot, greyed.PixelsPerUnit, greyed.Border));
        var out_ = greyed.Texture.Pixels;
        for (var i = 0; i < 3; i++)
        {
            var (r, g, b, a) = (out_[i * 4], out_[(i * 4) + 1], out_[(i * 4) + 2], out_[(i * 4) + 3]);
            Assert.True(r == g && g == b, $"texel {i} keeps colour");
            Assert.Equal(cut[(i * 4) + 3], a);
            // Premultiplied colour can't exceed its alpha: the half-transparent texel has alpha
            // 128, so its grey must stay at or below 128.
            Assert.True(r <= a, $"texel {i} is no longer premultiplied");
        }
        Assert.InRange(out_[0], 40, 50);
        Assert.InRange(out_[4], 40, 50);
        Assert.Equal(0, out_[8]);
    }

    [Fact]
    public void TheRosterGivesEveryTemplateItsPriceCoolDownAndWordsInUnlockOrder()
    {
        using var stage = new CardStage(dialog: DialogKind.None);
        var faces = new Dictionary<string, CardFace>();
        // The face callback also records the face under the entry's name, so the loop below can
        // check that a card got its own picture.
        var templates = CardPieces.MakeRosterTemplates(
            entry => faces[entry.Name] = new CardFace(CardStage.Picture(entry.Name), CardStage.Greyed),
            _ => stage.Animal);
        Assert.Equal(CardRoster.All.Select(e => e.Name), templates.Select(t => t.Name));
        Assert.True(templates.Count >= 30);
        // Zip stops at the shorter list; the name comparison above has already shown that the
        // lengths match.
        foreach (var (template, entry) in templates.Zip(CardRoster.All))
        {
            var card = template.GetComponent<Card>()!;
            Assert.Equal((entry.Price, entry.CoolDown, faces[entry.Name].Enabled), (card.price, card.cd, card.enableSprite));
            var words = template.GetComponent<CardDescription>()!;
            Assert.Equal(entry.Title.English + "\n" + entry.Blurb.English, words.descriptionEN);
            Assert.StartsWith(entry.Title.Simplified, words.description, StringComparison.Ordinal);
            Assert.StartsWith(entry.Title.Traditional, words.descriptionTW, StringComparison.Ordinal);
            Assert.True(template.IsTemplate);
        }
    }
}
