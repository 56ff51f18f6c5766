/*
 * Shows the levels with their locks and stars and lets the player load an open one. OnStart works
 * out the cell sizes and calls SetLevelStatus, which brings levelStatus and the store into
 * agreement. From then on OnFrame updates the canvas buttons, and OnGui draws the grid itself when
 * useOldUI is set. Clearing or unlocking changes only the store and then reloads the scene, so
 * that OnStart reads the statuses afresh.
 */
using System.Globalization;
using System.Numerics;
using Keb.Platform.Core;
using Keb.Platform.Gui;
using Keb.Platform.Rendering;
using Keb.Platform.UI;

namespace Keb.Game.Hob;

/// <summary>
/// The mode's level grid: which levels are open and how many stars each earned, kept in the store
/// under the level keys ("ZuLEVEL1" …; 0 locked, 1 open, 1 + k open with k stars). The scene's list
/// seeds the store on the first run; afterwards the store wins. An open level's button loads it.
/// </summary>
public sealed class LevelSelection : Component
{
    public const string StarsEmptyName = "StarsEmpty";
    public const string StarsFullName = "StarsFull";
    public const string LockIconName = "LockIcon";
    public const string Heading = "SELECT A LEVEL";

    public bool useOldUI;
    /// <summary>
    /// Prefix and number together must give the real scene name, because EnemyDispenser stores a
    /// level's result under the name of the active scene.
    /// </summary>
    public string levelNamePrefix = HobScenes.LevelPrefix;
    /// <summary>
    /// The length sets the number of levels. The values are only a seed: SetLevelStatus replaces
    /// those for which the store has a key.
    /// </summary>
    public int[] levelStatus = [1, 0, 0, 0];
    public SceneObject?[] levelButtons = [];
    public GuiSkin? guiSkin;
    public Vector2 grid = new(4f, 2f);
    public RectF positionAndSize = new(140f, 200f, 1000f, 360f);
    public Sprite? lockIcon;
    public float maxStarRatings = 6f;
    public Sprite? starIcon;
    public Sprite? starEmptyIcon;

    [NotCopied] private Vector2 cellSize;
    [NotCopied] private Vector2 starSize;
    [NotCopied] private string[] keys = [];
    [NotCopied] private string[] captions = [];
    [NotCopied] private float[] fullWidths = [];

    /// <summary>The store key (and scene name) of level index <paramref name="index"/>, counted from 0.</summary>
    public string KeyOf(int index)
    {
        // Keys and captions are built together on first use and again when the number of levels
        // changes, which spares building strings on every GUI pass. A later change of the prefix
        // alone is not noticed.
        if (keys.Length != levelStatus.Length)
        {
            keys = new string[levelStatus.Length];
            captions = new string[levelStatus.Length];
            for (var i = 0; i < keys.Length; i++)
            {
                var number = (i + 1).ToString(CultureInfo.InvariantCulture);
                keys[i] = levelNamePrefix + number;
                captions[i] = "Level" + number;
            }
        }
        // The index must lie within levelStatus; anything else throws.
        return keys[index];
    }

    /// <summary>Reads every level's status from the store, or seeds the store with the scene's own.</summary>
    public void SetLevelStatus()
    {
        var store = World.Store;
        for (var i = 0; i < levelStatus.Length; i++)
        {
            var key = KeyOf(i);
            if (store.HasKey(key))
            {
                levelStatus[i] = store.GetInt(key);
            }
            else
            {
                store.SetInt(key, levelStatus[i]);
            }
        }
        store.Save();
    }

    public void ClearLevelStatus()
    {
        for (var i = 0; i < levelStatus.Length; i++)
        {
            // With the keys gone, the reloaded scene seeds the store again from its own list.
            World.Store.DeleteKey(KeyOf(i));
        }
        SaveAndReload();
    }

    /// <summary>Opens every level with no stars (earned stars are lost).</summary>
    public void UnlockLevelStatus()
    {
        for (var i = 0; i < levelStatus.Length; i++)
        {
            World.Store.SetInt(KeyOf(i), 1);
        }
        SaveAndReload();
    }

    /// <summary>Stars earned by a status: none when locked or open, at most <see cref="maxStarRatings"/>; damaged values are clamped.</summary>
    public float StarsOf(int status) => Math.Clamp(status - 1, 0, MathF.Max(maxStarRatings, 0f));

    protected override void OnStart()
    {
        // Worked out once, so later changes to the grid or the area have no effect. The defaults
        // give cells of 250 by 180, and six stars to a cell make each about 41.7 by 30.
        cellSize = new Vector2(positionAndSize.Width / grid.X, positionAndSize.Height / grid.Y);
        starSize = cellSize / maxStarRatings;
        SetLevelStatus();
    }

    protected override void OnFrame()
    {
        if (fullWidths.Length != levelButtons.Length)
        {
            fullWidths = new float[levelButtons.Length];
        }
        // The two lists may differ in length; buttons without a status and statuses without a
        // button are left out.
        for (var i = 0; i < levelButtons.Length && i < levelStatus.Length; i++)
        {
            ShowButton(i);
        }
    }

    protected override void OnGui()
    {
        MenuLayout.UseSkin(guiSkin);
        if (!useOldUI)
        {
            return;
        }
        Gui.Label(new RectF((Gui.ScreenWidth - 200f) * 0.5f, positionAndSize.Y - 100f, 400f, 50f), Heading);
        // Counts cells row by row across both loops: with 4 columns, index 5 is the second cell of
        // the second row. Cells beyond the last level are drawn as empty boxes, and levels beyond
        // the last cell are not drawn.
        var i = 0;
        for (var row = 0; row < grid.Y; row++)
        {
            for (var column = 0; column < grid.X; column++, i++)
            {
                var cell = new RectF(positionAndSize.X + (cellSize.X * column), positionAndSize.Y + (cellSize.Y * row), cellSize.X, cellSize.Y);
                if (i < levelStatus.Length)
                {
                    DrawLevel(i, cell, row, column);
                }
                else
                {
                    Gui.Box(cell);
                }
            }
        }
        if (Gui.Button(MenuLayout.BackButton(), "Back To Menu"))
        {
            MenuLayout.Click(this);
            if (GetComponent<StartMenu>() is { } menu)
            {
                menu.Enabled = true;
            }
            Enabled = false;
        }
    }

    private void DrawLevel(int index, RectF cell, int row, int column)
    {
        // KeyOf has to run before captions is read below, since it also fills that array.
        var key = KeyOf(index);
        var status = levelStatus[index];
        if (status <= 0 && lockIcon is not null)
        {
            Gui.DrawTexture(cell, lockIcon);
        }
        // The status is tested after the button call, so a locked level still gets its button but
        // a click on it does nothing.
        if (Gui.Button(cell, captions[index]) && status > 0)
        {
            MenuLayout.Click(this);
            World.Scenes.Load(key);
        }
        var earned = StarsOf(World.Store.GetInt(key));
        for (var s = 0; s < maxStarRatings; s++)
        {
            // Status 4 with six stars at most gives three full pictures and three empty ones; a
            // locked level has no empty ones.
            var picture = s < earned ? starIcon : status >= 1 ? starEmptyIcon : null;
            if (picture is null)
            {
                continue;
            }
            // Stars run from a fifth of a star's width inside the cell's left edge. Their top lies
            // 1.2 star heights above the cell's bottom, which leaves a gap of 0.2 below: 6 pixels
            // for stars 30 high.
            var place = new RectF(
                positionAndSize.X + (cellSize.X * column) + (starSize.X * (s + 0.2f)),
                positionAndSize.Y + (cellSize.Y * (row + 1)) - (1.2f * starSize.Y),
                starSize.X,
                starSize.Y);
            Gui.DrawTexture(place, picture);
        }
    }

    /// <summary>A canvas level button: open ones show their star strips (the full one over the earned share), locked ones their lock.</summary>
    private void ShowButton(int index)
    {
        var button = levelButtons[index];
        if (!button.Exists())
        {
            return;
        }
        var open = levelStatus[index] > 0;
        var node = button!.Transform;
        var empty = node.Find(StarsEmptyName)?.Object;
        var full = node.Find(StarsFullName)?.Object;
        empty?.SetActive(open);
        full?.SetActive(open);
        node.Find(LockIconName)?.Object.SetActive(!open);
        if (button.GetComponent<UiSelectable>() is { } control)
        {
            control.Interactable = open;
        }
        // Without both rectangles the strip keeps the width it has.
        if (!open || empty?.GetComponent<UiRect>() is not { } emptyRect || full?.GetComponent<UiRect>() is not { } fullRect)
        {
            return;
        }
        // The empty strip's width stands for the full rating: 300 wide with 3 of 6 stars gives
        // 150.
        var width = maxStarRatings > 0f ? emptyRect.SizeDelta.X * StarsOf(levelStatus[index]) / maxStarRatings : 0f;
        // This runs every frame, so the size is written only when it differs. Comparing the
        // rectangle itself as well restores the width if something else has changed it.
        if (width != fullWidths[index] || fullRect.SizeDelta.X != width)
        {
            fullWidths[index] = width;
            fullRect.SizeDelta = fullRect.SizeDelta with { X = width };
        }
    }

    /// <summary>
    /// levelStatus still holds the old values here; reloading the active scene replaces them
    /// through OnStart. The store must be written before this is called.
    /// </summary>
    private void SaveAndReload()
    {
        World.Store.Save();
        World.Scenes.Load(World.Scenes.ActiveSceneName);
    }
}
