using System.Numerics;
using Keb.Game.Defenders;
using Keb.Game.Lawn;
using Keb.Game.Shell.Actions;
using Keb.Game.Shell.Sound;
using Keb.Platform.Audio;
using Keb.Platform.Core;
using Keb.Platform.Routines;

namespace Keb.Game.Zombies;

/// <summary>
/// Walks the zombie leftwards along its row, groans now and then, and moves it to a neighbouring row
/// on request. It is switched off while the zombie bites and once it dies.
/// </summary>
public class NewZombieMove : Component, IZombieWalk, IZombieRowChange
{
    private const float GroanMinSeconds = 5f;
    private const float GroanMaxSeconds = 10f;
    private const float RowChangeSeconds = 0.5f;

    public AudioClip? groanSound;
    public float speed = 0.1f;
    public int row;
    public GameModel model = null!;
    public ZombieSpriteDisplay spriteDisplay = null!;
    public ZombieAbnormalState abnormalState = null!;

    [NotCopied] private AudioSource? voice;

    int IZombieWalk.Row
    {
        get => row;
        set => row = value;
    }

    protected override void OnCreate()
    {
        model = GameModel.Instance;
        spriteDisplay = GetComponent<ZombieSpriteDisplay>()!;
        abnormalState = GetComponent<ZombieAbnormalState>()!;
        voice = GetComponent<AudioSource>();
        // A routine rather than chained delayed calls, and the zombie's own voice rather than a new
        // source a groan: a crowd of groaning zombies makes no garbage.
        StartRoutine(Groan(), nameof(Groan));
    }

    protected override void OnFrame() => Walk();

    /// <summary>This frame's step to the left, at the pace the slow or freeze allows.</summary>
    protected void Walk() =>
        Transform.Translate(new Vector3(-(speed * World.Time.DeltaTime * abnormalState.ratio), 0f, 0f));

    /// <summary>
    /// Slides the zombie one row up or down; the caller keeps the new row on the lawn. A zombie that has
    /// already left the lawn's lists (dead, blown up or eaten) stays where it is.
    /// </summary>
    public void ChangeRow(bool up)
    {
        if (!Object.Exists() || !LawnMode.IsLawnRow(row) || !model.zombiesByRow[row].Remove(Object))
        {
            return;
        }
        var offset = new Vector3(0f, up ? StageMap.CellHeight : -StageMap.CellHeight, 0f);
        AddComponent<MoveBy>(move =>
        {
            move.offset = offset;
            move.time = RowChangeSeconds;
        }).Begin();
        row += up ? -1 : 1;
        model.zombiesByRow[row].Add(Object);
        spriteDisplay.SetOrderByRow(row);
        var attack = GetComponent<NewZombieAttack>();
        if (attack is not null)
        {
            attack.target = null;
        }
    }

    private IEnumerator<Wait> Groan()
    {
        while (true)
        {
            yield return Wait.ForSeconds(GroanMinSeconds + (World.Random.NextSingle() * (GroanMaxSeconds - GroanMinSeconds)));
            AudioManager.GetInstance().PlaySoundOn(voice, groanSound);
        }
    }
}
