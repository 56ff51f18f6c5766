using Keb.Game.Lawn;
using Keb.Platform.Core;
using Keb.Platform.Services;

namespace Keb.Game.Zombies;

/// <summary>The zombie templates of one lawn scene, by type and look.</summary>
public sealed class ZombieTemplateSet
{
    private readonly SceneObject?[] day;
    private readonly SceneObject?[] night;

    /// <summary>The templates by type in each look; a look the scene does not show has none.</summary>
    internal ZombieTemplateSet(SceneObject?[] day, SceneObject?[] night)
    {
        this.day = day;
        this.night = night;
    }

    /// <summary>The template of a type in a look; a number that is no zombie type (wave data says 0 to 6) gives none and an error line.</summary>
    public SceneObject? Get(ZombieType type, ZombieLook look)
    {
        if ((uint)type >= (uint)day.Length)
        {
            Log.Error("Wrong zombie type");
            return null;
        }
        return look == ZombieLook.Day ? day[(int)type] : night[(int)type];
    }

    /// <summary>Hands the round driver its fourteen templates.</summary>
    public void AssignTo(GameController driver)
    {
        driver.DayZombie1 = day[(int)ZombieType.Zombie1];
        driver.DayZombie2 = day[(int)ZombieType.Zombie2];
        driver.DaySciZombie = day[(int)ZombieType.FlagZombie];
        driver.DayMonsterZombie = day[(int)ZombieType.ConeheadZombie];
        driver.DayPanheadZombie = day[(int)ZombieType.BucketheadZombie];
        driver.DayMummyZombie = day[(int)ZombieType.NewspaperZombie];
        driver.DayJumpZombie = day[(int)ZombieType.PoleVaultingZombie];
        driver.NightZombie1 = night[(int)ZombieType.Zombie1];
        driver.NightZombie2 = night[(int)ZombieType.Zombie2];
        driver.NightSciZombie = night[(int)ZombieType.FlagZombie];
        driver.NightMonsterZombie = night[(int)ZombieType.ConeheadZombie];
        driver.NightPanheadZombie = night[(int)ZombieType.BucketheadZombie];
        driver.NightMummyZombie = night[(int)ZombieType.NewspaperZombie];
        driver.NightJumpZombie = night[(int)ZombieType.PoleVaultingZombie];
    }
}
