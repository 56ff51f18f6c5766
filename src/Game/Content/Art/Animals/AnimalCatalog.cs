using System.Numerics;
using SkiaSharp;

namespace Keb.Game.Content.Art.Animals;

/// <summary>
/// The table of animals: one row each, naming its colour, frame size, portrait view, drawing,
/// states and muzzles. Adding an animal is adding a row (and its drawing).
/// </summary>
internal static class AnimalCatalog
{
    private const float Cell = 1f;

    private static readonly AnimalEntry[] Entries =
    [
        new("Hamster", SKColor.Parse("#F4B877"), Cell, Cell, new(0.03f, 0.5f), new Hamster(),
            [Recipes.Idle(), Recipes.Attack()], [new(0.14f, 0.44f)]),
        new("Chick", SKColor.Parse("#FFDF45"), Cell, Cell, new(0.02f, 0.42f), new Chick(),
            [Recipes.Idle(), Recipes.Produce()], []),
        new("Groundhog", SKColor.Parse("#B07A45"), Cell, Cell, new(0.04f, 0.46f), new Groundhog(),
            [Recipes.Idle(AnimalStates.Armed), Recipes.Idle(AnimalStates.Unarmed, new Pose(Act.Buried, Eyes.Closed)), Recipes.Eat(AnimalStates.Boom)], []),
        new("Turtle", SKColor.Parse("#4FAE7B"), Cell, Cell, new(0.22f, 0.45f), new Turtle(),
            [Recipes.Idle(), Recipes.Idle(AnimalStates.Cracked, new Pose(Stage: 1)), Recipes.Idle(AnimalStates.Broken, new Pose(Stage: 2)), Recipes.Roll()], []),
        new("Sheep", SKColor.Parse("#F6F1E4"), Cell, 1.1f, new(0.06f, 0.46f), new Sheep(),
            [Recipes.Idle(), Recipes.Explode(1.2f)], []),
        new("Penguin", SKColor.Parse("#4C93DB"), Cell, Cell, new(0.05f, 0.52f), new Penguin(),
            [Recipes.Idle(), Recipes.Attack()], [new(0.3f, 0.45f)]),
        new("Dinosaur", SKColor.Parse("#7E5CD8"), Cell, Cell, new(0.1f, 0.62f), new Dinosaur(),
            [Recipes.Idle(), Recipes.Eat(), Recipes.Chew()], []),
        new("Parrot", SKColor.Parse("#2A6FD6"), Cell, Cell, new(0.06f, 0.56f), new Parrot(),
            [Recipes.Idle(), Recipes.Attack()], [new(0.34f, 0.55f)]),
        new("Mole", SKColor.Parse("#7A737D"), Cell, Cell, new(0.04f, 0.5f), new Mole(),
            [Recipes.Idle(), Recipes.Attack(), Recipes.Sleep()], [new(0.2f, 0.4f)]),
        new("Piglet", SKColor.Parse("#F7A1C4"), Cell, 1.15f, new(0.03f, 0.56f), new Piglet(),
            [Recipes.Idle(), Recipes.Produce(), Recipes.Sleep(),
             Recipes.Idle(AnimalStates.GrownIdle, new Pose(Stage: 1)), Recipes.Produce(AnimalStates.GrownProduce, 1)], []),
        new("Bat", SKColor.Parse("#6B4BA0"), Cell, Cell, new(0.03f, 0.55f), new Bat(),
            [Recipes.Idle(), Recipes.Attack(), Recipes.Sleep()], []),
        new("PolarBear", SKColor.Parse("#CDEBFF"), Cell, Cell, new(0.03f, 0.55f), new PolarBear(),
            [Recipes.Idle(), Recipes.Explode(1f)], []),
        new("Tiger", SKColor.Parse("#F5861F"), Cell, Cell, new(0.03f, 0.55f), new Tiger(),
            [Recipes.Idle(), Recipes.Explode(1.5f)], []),
        new("Owl", SKColor.Parse("#3C7F9A"), Cell, Cell, new(0.05f, 0.56f), new Owl(),
            [Recipes.Idle(), Recipes.Attack(), Recipes.Sleep()], []),
    ];

    private static readonly Dictionary<string, Listing> ByName = Index();

    public static IReadOnlyList<string> Names { get; } = Array.ConvertAll(Entries, e => e.Name);

    public static Listing Get(string name)
    {
        if (ByName.TryGetValue(name, out var listing))
        {
            return listing;
        }
        throw new KeyNotFoundException($"No animal pictures named '{name}'; the animals are {string.Join(", ", Names)}.");
    }

    private static Dictionary<string, Listing> Index()
    {
        var index = new Dictionary<string, Listing>(StringComparer.Ordinal);
        foreach (var entry in Entries)
        {
            index.Add(entry.Name, new Listing(entry, Array.ConvertAll(entry.States, s => s.Name)));
        }
        return index;
    }

    internal sealed record Listing(AnimalEntry Entry, IReadOnlyList<string> StateNames);
}
