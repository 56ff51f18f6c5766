/*
 * Holds the fixed table that the animal pictures are painted from and finds its rows by name. The
 * table is built once, when the class is first used; a dictionary then pairs each row with the
 * names of its states, and a list of names is taken from the same rows. AnimalArt passes a name to
 * the lookup and reads from the result what to paint, the signature colour, the muzzles or the
 * state names. Nothing here writes to the table or the dictionary after that set-up, so several
 * painting threads can look animals up at once without a lock.
 */
using System.Numerics;
using SkiaSharp;

namespace Keb.Game.Content.Art.Animals;

/// <summary>
/// The table of animals: one row each, naming its colour, frame size, portrait view, drawing,
/// states and muzzles. Adding an animal is adding a row (and its drawing).
/// </summary>
internal static class AnimalCatalog
{
    /// <summary>A frame's width: one unit, a little more than the 0.8 of a lawn cell.</summary>
    private const float Cell = 1f;

    /// <summary>A standing animal's frame height: room above its head for stretching and flames.</summary>
    private const float Tall = 1.1f;

    /// <summary>
    /// Values are positional, in the order of AnimalEntry's parameters, so width and height, both
    /// floats, can be swapped without a compile error. At AnimalArt's 180 pixels a unit, the bee's
    /// height of 1.4 comes to 252 pixels. The portrait's third number is its zoom, 1 when left out.
    /// An empty last list means no muzzle; where there are two, order counts, as with the giraffes'
    /// right one (x 0.42) before the left (x -0.4). The bee's portrait centre follows
    /// BeeDrawing.Hover, but its frame height is a separate number that must be kept in step by
    /// hand.
    /// </summary>
    private static readonly AnimalEntry[] Entries =
    [
        new("Hamster", SKColor.Parse("#F4B877"), Cell, Tall, new(0.03f, 0.5f), new HamsterDrawing(),
            [Recipes.Idle(), Recipes.Attack()], [new(0.14f, 0.44f)]),
        new("Chick", SKColor.Parse("#FFDF45"), Cell, Tall, new(0.02f, 0.42f), new ChickDrawing(),
            [Recipes.Idle(), Recipes.Produce()], []),
        new("Groundhog", SKColor.Parse("#B07A45"), Cell, Tall, new(0.04f, 0.46f), new GroundhogDrawing(),
            [Recipes.Idle(AnimalStates.Armed), Recipes.Idle(AnimalStates.Unarmed, new Pose(Act.Buried, Eyes.Closed)), Recipes.Eat(AnimalStates.Boom)], []),
        new("Turtle", SKColor.Parse("#4FAE7B"), Cell, Tall, new(0.22f, 0.45f), new TurtleDrawing(),
            [Recipes.Idle(), Recipes.Idle(AnimalStates.Cracked, new Pose(Stage: 1)), Recipes.Idle(AnimalStates.Broken, new Pose(Stage: 2)), Recipes.Roll()], []),
        new("Sheep", SKColor.Parse("#F6F1E4"), Cell, 1.32f, new(0.06f, 0.46f), new SheepDrawing(),
            [Recipes.Idle(), Recipes.Explode(1.2f)], []),
        new("Penguin", SKColor.Parse("#4C93DB"), Cell, Tall, new(0.05f, 0.52f), new PenguinDrawing(),
            [Recipes.Idle(), Recipes.Attack()], [new(0.3f, 0.45f)]),
        new("Dinosaur", SKColor.Parse("#7E5CD8"), Cell, Tall, new(0.1f, 0.62f), new DinosaurDrawing(),
            [Recipes.Idle(), Recipes.Eat(), Recipes.Chew()], []),
        new("Parrot", SKColor.Parse("#2A6FD6"), Cell, Tall, new(0.06f, 0.56f), new ParrotDrawing(),
            [Recipes.Idle(), Recipes.Attack()], [new(0.34f, 0.55f)]),
        new("Mole", SKColor.Parse("#7A737D"), Cell, Tall, new(0.04f, 0.5f), new MoleDrawing(),
            [Recipes.Idle(), Recipes.Attack(), Recipes.Sleep()], [new(0.2f, 0.4f)]),
        new("Piglet", SKColor.Parse("#F7A1C4"), Cell, 1.3f, new(0.03f, 0.56f), new PigletDrawing(),
            [Recipes.Idle(), Recipes.Produce(), Recipes.Sleep(),
             Recipes.Idle(AnimalStates.GrownIdle, new Pose(Stage: 1)), Recipes.Produce(AnimalStates.GrownProduce, 1)], []),
        new("Bat", SKColor.Parse("#6B4BA0"), Cell, Tall, new(0.03f, 0.55f), new BatDrawing(),
            [Recipes.Idle(), Recipes.Attack(), Recipes.Sleep()], []),
        new("PolarBear", SKColor.Parse("#CDEBFF"), Cell, Tall, new(0.03f, 0.55f), new PolarBearDrawing(),
            [Recipes.Idle(), Recipes.Explode(1f)], []),
        new("Tiger", SKColor.Parse("#F5861F"), Cell, Tall, new(0.03f, 0.55f), new TigerDrawing(),
            [Recipes.Idle(), Recipes.Explode(1.5f)], []),
        new("Owl", SKColor.Parse("#3C7F9A"), Cell, Tall, new(0.05f, 0.56f), new OwlDrawing(),
            [Recipes.Idle(), Recipes.Attack(), Recipes.Sleep()], []),
        new("Skunk", SKColor.Parse("#3A3A48"), Cell, Tall, new(0.03f, 0.52f), new SkunkDrawing(),
            [Recipes.Idle(), Recipes.Attack()], []),
        new("Hedgehog", SKColor.Parse("#A88F72"), Cell, Tall, new(0.2f, 0.24f, 1.1f), new HedgehogDrawing(),
            [Recipes.Idle(), Recipes.Attack()], []),
        new("Monkey", SKColor.Parse("#8A5A33"), Cell, 1.36f, new(0.02f, 0.56f), new MonkeyDrawing(),
            [Recipes.Idle(), Recipes.Leap()], []),
        new("Bee", SKColor.Parse("#F9C21A"), Cell, 1.4f, new(0.02f, BeeDrawing.Hover + 0.04f, 1.2f), new BeeDrawing(),
            [Recipes.Fly(), Recipes.Leave()], []),
        new("Yak", SKColor.Parse("#5E3A2A"), Cell, Tall, new(0.08f, 0.52f), new YakDrawing(),
            [Recipes.Idle(), Recipes.Explode(1f)], []),
        new("Clam", SKColor.Parse("#8FE3C8"), Cell, Tall, new(0f, 0.3f, 0.8f), new ClamDrawing(),
            [Recipes.Still(AnimalStates.Back, new Pose(Act.ShellBack)), Recipes.Idle(AnimalStates.Front, new Pose(Act.ShellFront)),
             Recipes.Still(AnimalStates.BackCracked, new Pose(Act.ShellBack, Stage: 1)), Recipes.Idle(AnimalStates.FrontCracked, new Pose(Act.ShellFront, Stage: 1)),
             Recipes.Still(AnimalStates.BackBroken, new Pose(Act.ShellBack, Stage: 2)), Recipes.Idle(AnimalStates.FrontBroken, new Pose(Act.ShellFront, Stage: 2))], []),
        new("Rooster", SKColor.Parse("#E8402F"), Cell, Tall, new(0.06f, 0.56f), new RoosterDrawing(),
            [Recipes.Flicker(), Recipes.Flicker(AnimalStates.Attack, Act.Shoot)], []),
        new("ThreeHeadedSnake", SKColor.Parse("#D94F9E"), Cell, Tall, new(0.03f, 0.6f, 0.85f), new ThreeHeadedSnakeDrawing(),
            [Recipes.Idle(), Recipes.Attack()], [new(0.12f, 0.76f)]),
        new("Snail", SKColor.Parse("#B36FD9"), Cell, Tall, new(0.05f, 0.36f, 0.9f), new SnailDrawing(),
            [Recipes.Idle(), Recipes.Attack(), Recipes.Cry()], [new(0.3f, 0.26f)]),
        new("Cobra", SKColor.Parse("#C2D244"), Cell, Tall, new(0.06f, 0.62f), new CobraDrawing(),
            [Recipes.Idle(), Recipes.Attack()], []),
        new("Starfish", SKColor.Parse("#FF7A5C"), Cell, Tall, new(0f, 0.38f, 0.8f), new StarfishDrawing(),
            [Recipes.Idle(), Recipes.Attack()], [new(0f, 0.36f)]),
        new("TwinGiraffes", SKColor.Parse("#D9A441"), Cell, 1.38f, new(0.26f, 1.02f), new TwinGiraffesDrawing(),
            [Recipes.Idle(), Recipes.Attack(lean: 0.25f)], [new(0.42f, 0.97f), new(-0.4f, 0.93f)]),
        new("Elephant", SKColor.Parse("#98A6BA"), Cell, 1.36f, new(0.06f, 0.72f, 0.85f), new ElephantDrawing(),
            [Recipes.Idle(), Recipes.Idle(AnimalStates.Cracked, new Pose(Stage: 1)), Recipes.Idle(AnimalStates.Broken, new Pose(Stage: 2))], []),
        new("Porcupine", SKColor.Parse("#D2BE98"), Cell, Tall, new(0.14f, 0.42f), new PorcupineDrawing(),
            [Recipes.Idle(), Recipes.Attack()], [new(0.0f, 0.62f)]),
        new("LionSoldier", SKColor.Parse("#B8532C"), Cell, Tall, new(0.04f, 0.56f, 0.9f), new LionSoldierDrawing(),
            [Recipes.Idle(), Recipes.Attack()], [new(0.2f, 0.42f)]),
        new("Peacock", SKColor.Parse("#14A5A0"), Cell, Tall, new(0.1f, 0.58f), new PeacockDrawing(),
            [Recipes.Idle(), Recipes.Produce()], []),
        new("Crater", SKColor.Parse("#4A3A30"), Cell, Tall, new(0f, 0.2f), new CraterDrawing(),
            [Recipes.Flicker()], []),
    ];

    /// <summary>
    /// Must stay below Entries: static initialisers run from top to bottom, and Index would find
    /// Entries still null if this ran first, which would make the whole class fail to initialise.
    /// </summary>
    private static readonly Dictionary<string, Listing> ByName = Index();

    /// <summary>
    /// Built once from the rows, so it also has to come after Entries. Its order is the row order,
    /// and moving a row moves the animal in AnimalArt.Names too.
    /// </summary>
    public static IReadOnlyList<string> Names { get; } = Array.ConvertAll(Entries, e => e.Name);

    /// <summary>
    /// Never returns null: an unknown name throws, which is why callers read Entry or StateNames
    /// straight off the result. AnimalArt also calls this before it touches its cache of sheets, so
    /// a misspelt name leaves no entry there.
    /// </summary>
    public static Listing Get(string name)
    {
        // The match is exact, including case: "Hamster" is found, "hamster" is not.
        if (ByName.TryGetValue(name, out var listing))
        {
            return listing;
        }
        // Lists the valid names so that a misspelling can be corrected from the message alone.
        throw new KeyNotFoundException($"No animal pictures named '{name}'; the animals are {string.Join(", ", Names)}.");
    }

    /// <summary>
    /// Runs once, during static initialisation, so an exception in here reaches the first user of
    /// the class as a TypeInitializationException, and later uses fail the same way.
    /// </summary>
    private static Dictionary<string, Listing> Index()
    {
        // Ordinal comparison matches the comparer of AnimalArt's sheet cache, so both agree on
        // which names are the same animal.
        var index = new Dictionary<string, Listing>(StringComparer.Ordinal);
        foreach (var entry in Entries)
        {
            // Add, unlike the indexer, throws on a repeated name, so two rows called "Bat" stop
            // the class from loading instead of the later one silently replacing the earlier.
            // State names keep the order of the row's recipes; repeats among them are not checked
            // here.
            index.Add(entry.Name, new Listing(entry, Array.ConvertAll(entry.States, s => s.Name)));
        }
        return index;
    }

    /// <summary>
    /// Keeps the state names beside the row so that they are extracted once, and AnimalArt.States
    /// can hand out the same list on each call.
    /// </summary>
    internal sealed record Listing(AnimalEntry Entry, IReadOnlyList<string> StateNames);
}
