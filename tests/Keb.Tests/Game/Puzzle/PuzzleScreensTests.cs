/*
 * Runs the puzzle scene headless and checks what surrounds the moves. The display checks read
 * UI_Level.control, which the stage's scene provides, after stepping the host. The record checks
 * work on the real file at LevelControl.RecordFilePath: they delete or overwrite it, call Load on
 * the live control and then look at both the fields and the disk.
 */
using Keb.Game.Puzzle;
using Keb.Platform.Core;
using Keb.Platform.Rendering;
using Keb.Platform.Storage;
using Keb.Platform.UI;

namespace Keb.Tests.Game.Puzzle;

/// <summary>The status display, the settings panel, the panel animation, the camera follower and the saved record.</summary>
public sealed class PuzzleScreensTests
{
    /// <summary>
    /// The first map has five boxes, two of them already on targets (*), so the share is 2 / 5 =
    /// 0.4. The second has no boxes, where the share must be 0 and not the NaN of 0 / 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { "#########", "#       #", "#@$.    #", "#  *.$  #", "# * $ . #", "#       #", "#########" }, "2/5", 0.4f)]
    [InlineData(new[] { "######", "#    #", "#@   #", "#    #", "######" }, "0/0", 0f)]
    public void The_status_shows_the_boxes_on_targets_as_a_count_and_a_share(string[] rows, string count, float share)
    {
        using var stage = new PuzzleStage(levelText: PuzzleStage.OneLevel(1, "", rows));
        stage.Host.StepSeconds(0.5f);
        stage.Host.Step(2);

        var display = UI_Level.control!;
        Assert.Equal(count, display.CompletedCountText!.Text);
        Assert.Equal("0", display.StepsText!.Text);
        var fill = display.progressBar!.Transform.Find("full")!.Object.GetComponent<SpriteRenderer>()!.Material.GetFloat(Material.ProgressName);
        Assert.Equal(share, fill, 4);
        Assert.False(float.IsNaN(fill));
    }

    /// <summary>
    /// Opening through the display also disables the worker, so the player can't move behind the
    /// panel. checkEnable toggles the same panel and is checked for its visibility alone.
    /// </summary>
    [Fact]
    public void The_settings_button_opens_the_panel_and_a_second_press_closes_it()
    {
        using var stage = new PuzzleStage();
        var display = UI_Level.control!;
        var panel = display.GameSettings!.Object;

        display.OpenSettings();
        Assert.True(panel.ActiveSelf);
        Assert.False(stage.Worker.Enabled);
        display.OpenSettings();
        Assert.False(panel.ActiveSelf);
        Assert.True(stage.Worker.Enabled);

        display.GameSettings.checkEnable();
        Assert.True(panel.ActiveSelf);
        display.GameSettings.checkEnable();
        Assert.False(panel.ActiveSelf);
    }

    /// <summary>
    /// Frames of 0.01 seconds are shorter than a picture's turn, so a skipped picture would show up
    /// as a gap in the order. Forty frames must bring at least ten pictures.
    /// </summary>
    [Fact]
    public void A_panel_animation_shows_its_four_pictures_in_turn_at_most_once_a_frame()
    {
        using var stage = new PuzzleStage(frameSeconds: 0.01f);
        var pictures = new Sprite?[4];
        for (var i = 0; i < pictures.Length; i++)
        {
            pictures[i] = new Sprite(new Texture("p" + i, 1, 1, new byte[4]), 100f);
        }
        var holder = new SceneObject("Panel");
        var image = holder.AddComponent<UiImage>();
        holder.AddComponent<PanelAnim>(a => a.panelSprites = pictures);
        var shown = new List<Sprite?>();
        for (var frame = 0; frame < 40; frame++)
        {
            stage.Host.Step();
            // Records a picture when it differs from the last one, so a picture held over several
            // frames counts once.
            if (shown.Count == 0 || shown[^1] != image.Sprite)
            {
                shown.Add(image.Sprite);
            }
        }

        // The image may still be empty after the first frame; that leading null is dropped before
        // the order is compared.
        Assert.Equal(new[] { pictures[0], pictures[1], pictures[2], pictures[3], pictures[0], pictures[1], pictures[2], pictures[3], pictures[0], pictures[1] }, shown.Skip(shown[0] is null ? 1 : 0).Take(10));
    }

    /// <summary>
    /// 1334 and 1333 by 1000 lie just either side of a 4:3 window.
    /// </summary>
    [Theory]
    [InlineData(1334, 1000)]
    [InlineData(1333, 1000)]
    [InlineData(1920, 1080)]
    [InlineData(800, 1000)]
    public void The_bar_follows_the_camera_yet_stays_under_the_middle_of_the_board(int width, int height)
    {
        using var stage = new PuzzleStage(width: width, height: height);
        stage.Host.Step(3);

        var bar = UI_Level.control!.progressBar!.Transform.Position;
        Assert.Equal(PuzzleLayout.Board.Centre.X, bar.X, 4);
        Assert.Equal(PuzzleLayout.BarY, bar.Y, 4);
        // The bar's parent moves with the camera while the bar itself stays at the board's centre,
        // so the bar's offset from its parent has to make up the difference.
        var holder = UI_Level.control!.progressBar!.Transform.Parent!.Position;
        Assert.Equal(Camera.Main!.Transform.Position.X, holder.X, 4);
    }

    [Fact]
    public void A_missing_record_is_made_with_ten_coins_and_read_back()
    {
        using var stage = new PuzzleStage();
        var control = stage.Control;
        File.Delete(LevelControl.RecordFilePath);

        control.Load();

        Assert.True(File.Exists(LevelControl.RecordFilePath));
        Assert.Equal(10, control.coins);
        Assert.Equal(0, control.israte);
        // Both arrays must have their full length in a fresh record; the stars start at -1, which
        // keeps an unplayed level apart from one with 0 stars.
        Assert.Equal(LevelControl.RecordEntries, control.levelBestSteps2.Length);
        Assert.All(control.levelStars2, star => Assert.Equal(-1, star));
        Assert.Equal(LevelControl.RecordEntries, control.levelStars2.Length);
        control.coins = 4;
        control.Save();
        // Clearing the field first proves that the 4 comes from the file and not from memory.
        control.coins = 0;
        control.Load();
        Assert.Equal(4, control.coins);
    }

    /// <summary>
    /// One file is too short to be a record and the other is empty; neither may make Load throw.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 1, 2, 3 })]
    [InlineData(new byte[0])]
    public void A_damaged_record_is_set_aside_and_a_fresh_one_made(byte[] damaged)
    {
        using var stage = new PuzzleStage();
        File.WriteAllBytes(LevelControl.RecordFilePath, damaged);

        stage.Control.Load();

        Assert.Equal(10, stage.Control.coins);
        // The pattern also matches the record itself, so that path is excluded: a second file must
        // hold the damaged data.
        Assert.Contains(Directory.GetFiles(Path.GetDirectoryName(LevelControl.RecordFilePath)!, "game.data*"), f => f != LevelControl.RecordFilePath);
        Assert.True(RecordFile.Load<ChallengeData>(PuzzleRecords.Serializer, LevelControl.RecordFilePath).IsLoaded);
    }

    [Fact]
    public void A_record_of_another_type_is_set_aside_too()
    {
        using var stage = new PuzzleStage();
        // These bytes are a well-formed record of the shell's type, so Load has to notice the
        // wrong type, not just broken data.
        File.WriteAllBytes(LevelControl.RecordFilePath, Keb.Game.Shell.GameRecords.Serializer.Serialize(new Keb.Game.Shell.SaveData { levelCompleted = [1] }));

        stage.Control.Load();

        Assert.Equal(10, stage.Control.coins);
        Assert.True(RecordFile.Load<ChallengeData>(PuzzleRecords.Serializer, LevelControl.RecordFilePath).IsLoaded);
    }
}
