/*
 * Walks through the lawn's art classes one after another, asks each for its sprites and frame
 * sets, and writes the textures behind them as PNG files into one folder. Single sprites go
 * through the local function Save and animations through SaveSet, which ends in Save; both share
 * one set of textures already written. Loops over enum values pick up a new light, zombie type,
 * language, pellet kind or bar owner by themselves, while a new picture method needs its own call
 * here. The two mock-ups come last and go straight to the PNG writer.
 */
using Keb.Game.Lawn;
using Keb.Game.Shell;
using Keb.Platform.Rendering;

namespace Keb.Game.Content.Art.Lawn;

/// <summary>
/// Writes the lawn's pictures to PNG files (each texture once: a strip holds all frames of its animation),
/// plus a mock-up of a day round and of a night round, so the art can be judged outside the game.
/// </summary>
public static class LawnArtPreview
{
    public static void WritePngs(string folder)
    {
        // Creates missing parent folders too and does nothing if the folder exists. Files already
        // there are not cleared, so a picture that has since been renamed leaves its old PNG
        // behind.
        Directory.CreateDirectory(folder);
        var written = new HashSet<Texture>();
        void Save(Sprite sprite)
        {
            // Add returns false for a texture already in the set, so sprites cut from one shared
            // texture lead to a single write.
            if (written.Add(sprite.Texture))
            {
                // The texture's name alone decides the file name, so different textures need
                // different names that are also valid in a path.
                ArtPreview.WritePng(sprite.Texture, Path.Combine(folder, sprite.Texture.Name + ".png"));
            }
        }
        // The first frame is enough because the frames of a set share one strip texture; a set
        // without frames would throw here.
        void SaveSet(FrameSet set) => Save(set.Frames[0]);

        var background = new LawnBackgroundArt();
        Save(background.Day());
        Save(background.Night());

        var zombies = new ZombieArt();
        Save(zombies.Shadow());
        foreach (var light in Enum.GetValues<LawnLight>())
        {
            foreach (var type in Enum.GetValues<ZombieType>())
            {
                foreach (var gear in ZombieArt.Stages(type))
                {
                    SaveSet(zombies.Walk(type, light, gear));
                    SaveSet(zombies.Eat(type, light, gear));
                    SaveSet(zombies.Burnt(type, light, gear));
                }
                // The headless, dying and head-fall sets take no gear, so they are drawn once per
                // type and light, outside the gear loop.
                SaveSet(zombies.HeadlessWalk(type, light));
                SaveSet(zombies.HeadlessEat(type, light));
                SaveSet(zombies.Die(type, light));
                SaveSet(zombies.HeadFall(type, light));
            }
            // These two depend on the light only, so they sit outside the type loop.
            SaveSet(zombies.PoleJump(light));
            SaveSet(zombies.PaperTear(light));
        }
        // HitFlash derives its set from another one; a single plain walk serves as the sample.
        SaveSet(ZombieArt.HitFlash(zombies.Walk(ZombieType.Zombie1, LawnLight.Day, ZombieGear.None)));

        var pickups = new PickupArt();
        SaveSet(pickups.Sun());
        SaveSet(pickups.SmallSun());
        SaveSet(pickups.Coin(CoinMetal.Silver));
        SaveSet(pickups.Coin(CoinMetal.Gold));

        var shots = new ProjectileArt();
        Save(shots.Seed());
        Save(shots.IcePellet());
        SaveSet(shots.FirePellet());
        Save(shots.Thorn());
        Save(shots.StarShot());
        SaveSet(shots.Bee());
        Save(shots.RollingShell());
        foreach (var kind in Enum.GetValues<PelletKind>())
        {
            SaveSet(shots.Splat(kind));
        }

        var effects = new EffectArt();
        SaveSet(effects.SoilPuff());
        SaveSet(effects.Fire());
        SaveSet(effects.SnowFlakes());
        Save(effects.SnowFlake());
        SaveSet(effects.SmokePuff());
        Save(effects.IceBlock());

        var tips = new TipArt();
        foreach (var language in Enum.GetValues<TextLanguage>())
        {
            // The explosion varies by language, so it is saved here and not with the other effects
            // above.
            SaveSet(effects.Explosion(language));
            foreach (var step in tips.StartCountdown(language))
            {
                Save(step);
            }
            Save(tips.HugeWave(language));
            Save(tips.FinalWave(language));
        }

        var hud = new HudArt();
        var bar = hud.CardBar();
        Save(bar.Tray);
        Save(hud.SunCounter().Plaque);
        var card = hud.Card();
        Save(card.Frame);
        Save(card.Shade);
        Save(card.Unaffordable);
        var dialog = hud.SelectionDialog();
        Save(dialog.Panel);
        Save(dialog.Row);
        Save(dialog.Start.Normal);
        Save(dialog.Start.Pressed);
        Save(dialog.Reset.Normal);
        Save(dialog.Reset.Pressed);
        Save(hud.ShovelSlot());
        Save(hud.Shovel());
        var progress = hud.ProgressBar();
        Save(progress.Frame);
        Save(progress.Fill);
        Save(progress.Head);
        Save(progress.Flag);
        var pause = hud.PauseButton();
        Save(pause.Normal);
        Save(pause.Pressed);
        Save(hud.MenuPanel());
        var menuButton = hud.MenuButton();
        Save(menuButton.Normal);
        Save(menuButton.Pressed);
        Save(hud.WinPanel().Panel);
        Save(hud.LossPanel().Panel);
        foreach (var owner in Enum.GetValues<HealthBarOwner>())
        {
            var health = hud.HealthBar(owner);
            Save(health.Background);
            Save(health.Fill);
        }

        var chargers = new ChargerArt();
        foreach (var light in Enum.GetValues<LawnLight>())
        {
            // The cast gives the collection expression a type to loop over.
            foreach (var charger in (ReadOnlySpan<ChargerSprites>)[chargers.Boar(light), chargers.Mower(light)])
            {
                SaveSet(charger.Idle);
                SaveSet(charger.Charge);
            }
        }

        // Both mock-ups use the Simplified typeface, the day one with English text and the night
        // one with Chinese.
        ArtPreview.WritePng(LawnRoundMockUp.Compose(LawnLight.Day, ArtTypefaces.Default.Simplified, TextLanguage.English), Path.Combine(folder, "mockup-lawn-day.png"));
        ArtPreview.WritePng(LawnRoundMockUp.Compose(LawnLight.Night, ArtTypefaces.Default.Simplified, TextLanguage.SimplifiedChinese), Path.Combine(folder, "mockup-lawn-night.png"));
    }
}
