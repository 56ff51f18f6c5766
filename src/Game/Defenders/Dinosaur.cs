using Keb.Game.Lawn;
using Keb.Platform.Animation;
using Keb.Platform.Audio;
using Keb.Platform.Core;

namespace Keb.Game.Defenders;

/// <summary>
/// The dinosaur: at a zombie up to <see cref="eatRange"/> ahead it starts its bite; the bite itself
/// (<see cref="DoEat"/>) comes when the eating animation ends, swallows everything then in reach and
/// leaves it digesting for <see cref="cd"/>. A bite that finds nobody is called off.
/// </summary>
public sealed class Dinosaur : Component
{
    public const string ReadyTrigger = "ready";
    public const string EatTrigger = "eat";
    public const string CancelEatTrigger = "cancelEat";

    private const float ChompDelay = 0.6f;

    public AudioClip? chompSound;
    public float eatRange;
    public float cd;
    public Animator? animator;
    public AnimalGrow? growth;
    public GameModel model = null!;
    public SearchZombie? search;
    public float cdLeft;
    public bool ready = true;

    [NotCopied] private readonly List<SceneObject> bite = [];

    protected override void OnCreate()
    {
        animator = LawnScene.AnimalAnimator(this);
        growth = GetComponent<AnimalGrow>();
        model = GameModel.Instance;
        search = GetComponent<SearchZombie>();
        Enabled = false;
    }

    public void OnPlaced() => Enabled = true;

    /// <summary>The bite, sent by the eating state of the picture as it ends.</summary>
    public void DoEat()
    {
        if (search is null || growth is null)
        {
            return;
        }
        bite.Clear();
        search.SearchZombiesInRange(growth.row, 0f, eatRange, bite);
        foreach (var zombie in bite)
        {
            ZombieHits.Eat(zombie);
        }
        if (bite.Count > 0)
        {
            cdLeft = cd;
            ready = false;
        }
        else
        {
            animator?.SetTrigger(CancelEatTrigger);
            cdLeft = 0f;
        }
        bite.Clear();
    }

    protected override void OnFrame()
    {
        if (cdLeft > 0f)
        {
            cdLeft -= World.Time.DeltaTime;
            return;
        }
        if (!ready)
        {
            ready = true;
            animator?.SetTrigger(ReadyTrigger);
        }
        if (search is not null && growth is not null && search.IsZombieInRange(growth.row, 0f, eatRange))
        {
            animator?.SetTrigger(EatTrigger);
            cdLeft = cd;
            CallLater(PlayChompSound, ChompDelay);
        }
    }

    private void PlayChompSound() => LawnScene.PlaySound(chompSound);
}
