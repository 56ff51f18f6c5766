/*
 * Uses reflection to check that templates can be copied and that a copy is independent of its
 * template. The first test asks the copier about component types and about the concrete types that
 * can stand in a field of an open type. The other two build real templates and hand them to
 * AssertCopiesShareNothingMutable, which walks the object graph of a template and of its copy and
 * looks for references found in both. Visit does that walk and decides what counts as mutable. A
 * new kind of field that is shared on purpose has to be known to Visit, or these tests report it.
 */
using System.Reflection;
using Keb.Game.Cards;
using Keb.Game.Defenders;
using Keb.Game.Lawn;
using Keb.Game.Projectiles;
using Keb.Game.Zombies;
using Keb.Platform.Core;
using Keb.Tests.Game.Defenders;
using Keb.Tests.Game.Zombies;

namespace Keb.Tests.Game.Templates;

/// <summary>The game's own templates copied: every component type can be, and no copy shares anything mutable.</summary>
public sealed class TemplateCopyTests
{
    private static readonly Assembly[] GameAssemblies = [typeof(Component).Assembly, typeof(GameModel).Assembly];

    [Fact]
    public void EveryComponentOfTheGameAndTheEngineHasAKnownWayToCopyEachField()
    {
        // Non-public parameterless constructors count too. Abstract components are left out, since
        // no instance has exactly that type.
        var components = GameAssemblies.SelectMany(a => a.GetTypes())
            .Where(t => typeof(Component).IsAssignableFrom(t) && !t.IsAbstract && t.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes) is not null)
            .ToList();
        // Refusals are gathered instead of thrown, so one run names all the offending types. Any
        // other exception still ends the test at once.
        var refused = new List<string>();
        foreach (var component in components)
        {
            try
            {
                TemplateCopier.Prepare(component);
            }
            catch (UnknownCopyTypeException unknown)
            {
                refused.Add(unknown.Message);
            }
        }
        // Fields typed by an interface or an open class: every type of ours that can stand there must be known too.
        var concrete = GameAssemblies.SelectMany(a => a.GetTypes()).Where(t => !t.IsAbstract && !t.IsInterface && !t.ContainsGenericParameters).ToList();
        foreach (var open in CopyRules.OpenTypes.ToList())
        {
            foreach (var type in concrete.Where(open.IsAssignableFrom))
            {
                try
                {
                    CopyRules.KindOfValue(type);
                }
                catch (UnknownCopyTypeException unknown)
                {
                    refused.Add($"{type.Name} where a {open.Name} stands: {unknown.Message}");
                }
            }
        }

        // Without this check, a reflection query that matched nothing would leave the refused list
        // empty and let the test pass without testing anything.
        Assert.NotEmpty(components);
        Assert.Empty(refused);
    }

    [Fact]
    public void CopiesOfTheZombieAndProjectileTemplatesShareNothingMutableWithTheirTemplate()
    {
        using var lawn = new ZombieLawn();
        var templates = new List<SceneObject>();
        foreach (var type in Enum.GetValues<ZombieType>())
        {
            templates.Add(lawn.Zombies.Get(type, ZombieLook.Day)!);
            templates.Add(lawn.Zombies.Get(type, ZombieLook.Night)!);
        }
        // OfType drops null results, so a projectile name without a template is passed over here.
        templates.AddRange(ProjectileNames().Select(name => lawn.Projectiles.Get(name)).OfType<SceneObject>());

        AssertCopiesShareNothingMutable(lawn.World, templates);
    }

    [Fact]
    public void CopiesOfEveryDefenderTemplateShareNothingMutableWithTheirTemplate()
    {
        using var lawn = new DefenderLawn();
        var shots = new Dictionary<string, SceneObject>();
        // The lookup remembers what it made, so asking twice for one name gives the same shot
        // object, as a real template set would.
        var templates = new DefenderTemplates(new FakePictures(), name => shots.TryGetValue(name, out var shot) ? shot : shots[name] = DefenderLawn.Projectile<FakeBullet>(name), _ => null);

        AssertCopiesShareNothingMutable(lawn.World, CardRoster.All.Select(templates.Build).Append(templates.Crater).ToList());
    }

    /// <summary>
    /// IsLiteral keeps the const fields, whose values can be read without an instance. The cast
    /// needs each public constant of that class to be a string.
    /// </summary>
    private static IEnumerable<string> ProjectileNames() =>
        typeof(ProjectileNames).GetFields(BindingFlags.Public | BindingFlags.Static).Where(f => f.IsLiteral).Select(f => (string)f.GetRawConstantValue()!);

    private static void AssertCopiesShareNothingMutable(World world, IReadOnlyList<SceneObject> templates)
    {
        Assert.NotEmpty(templates);
        var shared = new List<string>();
        foreach (var template in templates)
        {
            // The template's values are keyed by reference, so ContainsKey below asks whether the
            // copy holds the very same object, not an equal one.
            var inTemplate = MutableValuesReachedFrom(template);
            foreach (var (value, path) in MutableValuesReachedFrom(world.Instantiate(template)))
            {
                if (inTemplate.ContainsKey(value))
                {
                    shared.Add($"{template.Name}: {path} ({value.GetType().Name})");
                }
            }
        }
        Assert.Empty(shared);
    }

    /// <summary>
    /// Every object reachable from the hierarchy's component fields, by way of anything but engine objects,
    /// that could change: not strings, not delegates, not types marked as shared, not read-only tables.
    /// </summary>
    private static Dictionary<object, string> MutableValuesReachedFrom(SceneObject root)
    {
        // Comparing by reference matters: with ordinary equality, two separate but equal objects,
        // such as records, would be taken for one shared object.
        var found = new Dictionary<object, string>(ReferenceEqualityComparer.Instance);
        var components = new List<Component>();
        root.GetComponentsInChildren(components, includeInactive: true);
        foreach (var component in components)
        {
            foreach (var field in CopiedFields(component.GetType()))
            {
                Visit(field.GetValue(component), field, $"{component.Name}/{component.GetType().Name}.{field.Name}", found);
            }
        }
        return found;
    }

    private static IEnumerable<FieldInfo> CopiedFields(Type type)
    {
        // Climbs from the concrete type and stops before Component, whose own fields are left out.
        // DeclaredOnly goes with the climb: GetFields on a derived type omits private base fields,
        // and without the flag inherited public ones would come up twice.
        for (var search = type; search != typeof(Component); search = search.BaseType!)
        {
            foreach (var field in search.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (field.GetCustomAttribute<NotCopiedAttribute>() is null)
                {
                    yield return field;
                }
            }
        }
    }

    private static void Visit(object? value, FieldInfo? field, string path, Dictionary<object, string> found)
    {
        // These values end the walk: they cannot change, are engine objects, or are marked as
        // shared. Items of a collection arrive with a null field, so the read-only table test
        // applies to values held directly in a field.
        if (value is null or string or Delegate or SceneObject or Component or Transform || value.GetType().IsPrimitive || value.GetType().IsEnum
            || value.GetType().IsDefined(typeof(SharedWithCopiesAttribute), inherit: true) || IsReadOnlyTable(field))
        {
            return;
        }
        // GetValue boxes a struct anew, so its identity means nothing; it is not recorded, but its
        // fields are still visited. For a class, a failed TryAdd means it was already reached,
        // which also ends cycles.
        if (!value.GetType().IsValueType && !found.TryAdd(value, path))
        {
            return;
        }
        // A collection stays recorded itself and is then walked by its items, not its internal
        // fields. A list at path P holding two arrays gives P, P[0] and P[1]; a dictionary yields
        // key-value structs, whose fields are visited in turn.
        if (value is System.Collections.IEnumerable items)
        {
            var i = 0;
            foreach (var item in items)
            {
                Visit(item, null, $"{path}[{i++}]", found);
            }
            return;
        }
        foreach (var inner in value.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
        {
            Visit(inner.GetValue(value), inner, $"{path}.{inner.Name}", found);
        }
        // The removal comes after the fields are visited, so the entry stops cycles during the
        // walk and mutable objects held inside stay recorded. All is true for an empty sequence,
        // so an object without fields is removed too.
        if (!value.GetType().IsValueType && value.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).All(f => f.IsInitOnly))
        {
            // Read-only fields all through: nothing here can change, only what it holds.
            found.Remove(value);
        }
    }

    /// <summary>
    /// Goes by the declared type of the field, not by the value: a List behind an IReadOnlyList
    /// field is skipped together with its contents. The match is on these three generic definitions
    /// exactly, and a null field gives false.
    /// </summary>
    private static bool IsReadOnlyTable(FieldInfo? field) =>
        field?.FieldType is { IsGenericType: true } type && type.GetGenericTypeDefinition() is var definition
        && (definition == typeof(IReadOnlyList<>) || definition == typeof(IReadOnlyCollection<>) || definition == typeof(IReadOnlyDictionary<,>));
}
