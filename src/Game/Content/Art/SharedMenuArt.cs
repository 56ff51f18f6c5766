using Keb.Platform.Rendering;

namespace Keb.Game.Content.Art;

/// <summary>
/// The menu look's pictures that several screens show (the start menu, the house adverts over it, the
/// round's boards), painted once a run on first use and shared: a screen showing the menu and an advert
/// holds one copy of each, on the card and off it.
/// </summary>
public static class SharedMenuArt
{
    private static readonly MenuArt Art = new();
    private static readonly Lazy<Sprite> Wood = new(Art.WoodPanel);
    private static readonly Lazy<Sprite> Cream = new(Art.CreamPanel);
    private static readonly Lazy<ButtonSprites>[] Buttons = Array.ConvertAll(Enum.GetValues<ButtonColour>(), colour => new Lazy<ButtonSprites>(() => Art.Button(colour)));
    private static readonly Lazy<Sprite> LastStand = new(Art.LastStandCard);
    private static readonly Lazy<Sprite> Puzzle = new(Art.PuzzleCard);
    private static readonly Lazy<Sprite> Maze = new(Art.MazeCard);
    private static readonly Lazy<Sprite> TowerDefence = new(Art.TowerDefenceCard);
    private static readonly Lazy<Sprite> SlotMachine = new(Art.SlotMachineCard);

    /// <inheritdoc cref="MenuArt.WoodPanel"/>
    public static Sprite WoodPanel => Wood.Value;

    /// <inheritdoc cref="MenuArt.CreamPanel"/>
    public static Sprite CreamPanel => Cream.Value;

    /// <inheritdoc cref="MenuArt.Button"/>
    public static ButtonSprites Button(ButtonColour colour) => Buttons[(int)colour].Value;

    public static Sprite LastStandCard => LastStand.Value;

    public static Sprite PuzzleCard => Puzzle.Value;

    public static Sprite MazeCard => Maze.Value;

    public static Sprite TowerDefenceCard => TowerDefence.Value;

    public static Sprite SlotMachineCard => SlotMachine.Value;
}
