/*
 * Plays whole rounds with real zombie templates on a test stage, once to a loss and once to a win.
 * Round sets up a single wave of two zombies, and Start takes the stage through the opening and
 * the card choice until the zombies are in. Each test then runs the stage until the message it
 * waits for is shown or the time limit is reached, and checks the driver's end state.
 */
using Keb.Game.Cards;
using Keb.Game.Lawn;
using Keb.Game.Projectiles;
using Keb.Game.Zombies;
using Keb.Platform.Core;
using Keb.Tests.Game.Lawn;

namespace Keb.Tests.Game.Zombies;

/// <summary>The round driver with the real zombies: a round can now be lost to them and won against them.</summary>
public sealed class LawnRoundTests
{
    private const float ReadySequence = 2.1f;

    /// <summary>
    /// The zombie templates go straight to the driver. The projectile set is handed to keepShots
    /// instead, so a test that fires pellets can catch it in a local variable and the other can
    /// ignore it.
    /// </summary>
    private static LawnStage Round(Action<ProjectileTemplateSet> keepShots) => new(
        waves: LawnStage.Waves(LawnStage.Wave(0f, false, (ZombieType.Zombie1, 1), (ZombieType.ConeheadZombie, 1))),
        configure: driver =>
        {
            new ZombieTemplates(new TestZombiePictures()).Build().AssignTo(driver);
            keepShots(new ProjectileTemplates(new TestProjectilePictures()).Build());
        });

    /// <summary>
    /// Gathers the rows into a new list, so a caller can loop over it while the model's own row
    /// lists change.
    /// </summary>
    private static List<SceneObject> Zombies(LawnStage stage)
    {
        var zombies = new List<SceneObject>();
        foreach (var row in stage.Model.zombiesByRow)
        {
            zombies.AddRange(row);
        }
        return zombies;
    }

    /// <summary>
    /// The order matters: the ready sequence has to run out before the card choice is reported, and
    /// the wave comes in after the driver's readyTime, with 0.2 s to spare.
    /// </summary>
    private static void Start(LawnStage stage)
    {
        stage.Seconds(ReadySequence);
        stage.Driver.AfterSelectCard();
        stage.Seconds(stage.Driver.readyTime + 0.2f);
    }

    [Fact]
    public void Zombies_brought_in_walk_their_rows_to_the_house_and_the_round_is_lost()
    {
        using var stage = Round(_ => { });
        Start(stage);
        var zombies = Zombies(stage);
        Assert.Equal(2, zombies.Count);
        foreach (var zombie in zombies)
        {
            var row = zombie.GetComponent<NewZombieMove>()!.row;
            Assert.Contains(zombie, stage.Model.zombiesByRow[row]);
            Assert.Equal(1002 + (1000 * row), ZombieParts.Renderer(zombie, ZombieParts.Body)!.SortingOrder);
        }

        Assert.True(stage.Until(() => stage.IsShown(stage.Menu.MsgLoss), seconds: 90f));
        Assert.True(stage.Driver.isGameOver);
    }

    [Fact]
    public void Pellets_down_the_zombies_rows_clear_the_lawn_and_win_the_round()
    {
        ProjectileTemplateSet? shots = null;
        using var stage = Round(set => shots = set);
        Start(stage);
        var pellet = shots!.Get(ProjectileNames.GreenPellet)!;

        // The condition also does the shooting: each time it is evaluated, one pellet is added for
        // every zombie still listed. An empty lawn gets no more shots, and the loop then just
        // waits for the win message.
        var won = stage.Until(() =>
        {
            foreach (var zombie in Zombies(stage))
            {
                var row = zombie.GetComponent<NewZombieMove>()!.row;
                var shot = stage.World.Instantiate(pellet, ZombieLawn.InRow(row, -1.5f), System.Numerics.Quaternion.Identity);
                // The row is set on the copy, since one template serves all rows.
                shot.GetComponent<Bullet>()!.row = row;
            }
            return stage.IsShown(stage.Menu.MsgWinWithCard);
        }, seconds: 60f);

        Assert.True(won);
        // isGameOver stands for a lost round, so it stays false after a win.
        Assert.False(stage.Driver.isGameOver);
        Assert.True(stage.Model.IsLawnClear());
    }
}
