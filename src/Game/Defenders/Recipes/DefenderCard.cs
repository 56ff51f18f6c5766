using Keb.Game.Shell;

namespace Keb.Game.Defenders.Recipes;

/// <summary>A card's words in the three text languages.</summary>
public sealed record CardWords(string English, string Simplified, string Traditional)
{
    public string In(TextLanguage language) => language switch
    {
        TextLanguage.SimplifiedChinese => Simplified,
        TextLanguage.TraditionalChinese => Traditional,
        _ => English,
    };
}

/// <summary>
/// One defender card and the template it plants. <paramref name="Behaviours"/> are its behaviour
/// components besides growth and health (a sleeper's <c>AnimalSleep</c> comes from <paramref name="SleepsByDay"/>);
/// <paramref name="UnlockLevel"/> is the first lawn level whose card selection offers it;
/// <paramref name="Replaces"/> is the tag of the defender an upgrade is planted on.
/// </summary>
public sealed record DefenderCard(
    string Name,
    string Growth,
    string Health,
    string[] Behaviours,
    int Price,
    float CoolDown,
    int Hp,
    string Tag,
    bool SleepsByDay,
    int UnlockLevel,
    BehaviourValues Values,
    CardWords Title,
    CardWords Blurb,
    string? Replaces = null)
{
    /// <summary>Every component class the template carries, growth and health first.</summary>
    public IEnumerable<string> Components
    {
        get
        {
            yield return Growth;
            yield return Health;
            foreach (var behaviour in Behaviours)
            {
                yield return behaviour;
            }
            if (SleepsByDay)
            {
                yield return DefenderClasses.AnimalSleep;
            }
        }
    }
}

/// <summary>A template that no card plants: what a defender leaves behind on its cell.</summary>
public sealed record LeftoverTemplate(string Name, string Behaviour, float LeftTime)
{
    /// <summary>The hole the tiger leaves; nothing can be planted on it for a minute.</summary>
    public static LeftoverTemplate Crater { get; } = new("Crater", DefenderClasses.Crater, LeftTime: 60f);
}
