/*
 * Builds one fixed table of defender cards when the class is initialised and looks entries up by
 * name. Each entry joins the names of the growth, health and action classes to the card's price
 * and timings, one values record for its kind of defender, and its wording in three languages,
 * which W packs. Nothing changes the table afterwards, so callers share it without any setup call.
 * CardPieces.MakeRosterTemplates walks All when it is given no list of its own and makes one card
 * template per entry in the same order, while Get serves callers that know a card's name.
 */
using System.Numerics;
using Keb.Game.Defenders.Recipes;
using Keb.Game.Projectiles;
using Keb.Platform.Core;
using static Keb.Game.Defenders.Recipes.DefenderClasses;
using static Keb.Game.Projectiles.ProjectileNames;

namespace Keb.Game.Cards;

/// <summary>
/// Every defender card of the lawn battle, in the order the game unlocks them: level n offers the
/// first n + 1 cards, so card i first appears at level i (the first two at level 1). Balance: a sun
/// maker pays for itself in about a minute, a shooter costs two of them, walls are cheap and slow to
/// come back, blasts are dear and slower still.
/// </summary>
public static class CardRoster
{
    /// <summary>
    /// A short name for the untagged value, so that the Tag column shows at a glance which
    /// defenders carry a special tag: Chick, Parrot, Starfish, TwinGiraffes and Elephant do, and
    /// the other entries pass None. As a constant it is filled in at compile time, so unlike
    /// StarDirections it does not depend on where it stands among the static fields. LionSoldier
    /// and Peacock pass None too: they name the tag they replace in Replaces and do not take it
    /// over as their own.
    /// </summary>
    private const string None = SceneObject.Untagged;

    /// <summary>Where the starfish's five stars fly: up, down, back, and two forward diagonals.</summary>
    private static readonly Vector2[] StarDirections = [new(0f, 1f), new(0f, -1f), new(-1f, 0f), new(1f, 0.6f), new(1f, -0.6f)];

    /// <summary>
    /// Static initialisers run from top to bottom, so StarDirections must stay above this property;
    /// below it, Starfish would be built with a null array. Position and UnlockLevel are separate
    /// facts to keep in step: counting from zero, Turtle is entry 3 with level 3 and Peacock entry
    /// 29 with level 29, so an insertion shifts every later level. Replaces must match the Tag of
    /// the card being upgraded, as Peacock's SunMaker matches Chick's. CrackValues holds two thirds
    /// and one third of Hp, rounded down: 4000 gives 2666 and 1333, 8000 gives 5333 and 2666, so
    /// change them along with Hp.
    /// </summary>
    public static IReadOnlyList<DefenderCard> All { get; } =
    [
        new("Hamster", AnimalGrow, AnimalHealthy, [AnimalShoot],
            Price: 100, CoolDown: 7.5f, Hp: 300, Tag: None, SleepsByDay: false, UnlockLevel: 1,
            new ShooterValues(Cd: 1.4f, Range: 8f, [GreenPellet]),
            W("Hamster", "仓鼠", "倉鼠"),
            W("Stuffs its cheeks with seeds and spits them down the row. Manners: none.",
              "腮帮子塞满瓜子，一颗颗吐向僵尸。礼貌？不存在的。",
              "腮幫子塞滿瓜子，一顆顆吐向殭屍。禮貌？不存在的。")),

        new("Chick", AnimalGrow, AnimalHealthy, [GenerateCoins],
            Price: 50, CoolDown: 7.5f, Hp: 300, Tag: DefenderTags.SunMaker, SleepsByDay: false, UnlockLevel: 1,
            new SunValues(ProjectileNames.Sun, SunCount: 1, ProduceCd: 24f),
            W("Chick", "小鸡", "小雞"),
            W("Lays a little sun every so often. Don't ask how.",
              "每隔一会儿就下一颗小太阳。别问是怎么做到的。",
              "每隔一會兒就下一顆小太陽。別問是怎麼做到的。")),

        new("Groundhog", AnimalGrow, AnimalHealthy, [GroundhogMine],
            Price: 25, CoolDown: 30f, Hp: 300, Tag: None, SleepsByDay: false, UnlockLevel: 2,
            new MineValues(ReadyTime: 14f, Range: 0.45f, DestroyTime: 1.2f),
            W("Groundhog", "土拨鼠", "土撥鼠"),
            W("Naps underground until it's ready, then gulps down the first zombie that steps on its roof.",
              "先在地下打个盹，醒了就一口吞掉踩上它屋顶的僵尸。",
              "先在地下打個盹，醒了就一口吞掉踩上牠屋頂的殭屍。")),

        new("Turtle", AnimalGrow, CrackAnimalHealthy, [],
            Price: 50, CoolDown: 30f, Hp: 4000, Tag: None, SleepsByDay: false, UnlockLevel: 3,
            new CrackValues([2666, 1333]),
            W("Turtle", "乌龟", "烏龜"),
            W("A shell so tough that zombies chip their teeth on it. Slow to anger, slower to move.",
              "龟壳硬得让僵尸啃到牙疼。脾气慢，动作更慢。",
              "龜殼硬得讓殭屍啃到牙疼。脾氣慢，動作更慢。")),

        new("Sheep", AnimalGrow, AnimalHealthy, [SheepBomb],
            Price: 150, CoolDown: 50f, Hp: 300, Tag: None, SleepsByDay: false, UnlockLevel: 4,
            new BombValues(DelayTime: 1.2f, ExplodeRange: 1.5f),
            W("Boom Sheep", "爆炸羊", "爆炸羊"),
            W("Puffs up its wool until it goes BAA-BOOM, taking every zombie close by with it.",
              "羊毛越鼓越大，然后“咩——轰！”带走附近所有僵尸。",
              "羊毛越鼓越大，然後「咩——轟！」帶走附近所有殭屍。")),

        new("Penguin", AnimalGrow, AnimalHealthy, [AnimalShoot],
            Price: 175, CoolDown: 7.5f, Hp: 300, Tag: None, SleepsByDay: false, UnlockLevel: 5,
            new ShooterValues(Cd: 1.4f, Range: 8f, [IcePellet]),
            W("Penguin", "企鹅", "企鵝"),
            W("Throws snowballs that chill zombies down to a shuffle.",
              "扔出雪球，把僵尸冻得只能慢慢挪。",
              "丟出雪球，把殭屍凍得只能慢慢挪。")),

        new("Dinosaur", AnimalGrow, AnimalHealthy, [DefenderClasses.Dinosaur, EatAction],
            Price: 150, CoolDown: 7.5f, Hp: 300, Tag: None, SleepsByDay: false, UnlockLevel: 6,
            new EaterValues(EatRange: 1f, Cd: 42f),
            W("Dino", "小恐龙", "小恐龍"),
            W("Swallows a zombie whole, then needs a long, long time to chew.",
              "一口吞下整只僵尸，然后要嚼好久好久。",
              "一口吞下整隻殭屍，然後要嚼好久好久。")),

        new("Parrot", AnimalGrow, AnimalHealthy, [AnimalShoot],
            Price: 200, CoolDown: 7.5f, Hp: 300, Tag: DefenderTags.DoubleShooter, SleepsByDay: false, UnlockLevel: 7,
            new ShooterValues(Cd: 1.4f, Range: 8f, [GreenPellet, GreenPellet], Interval: 0.15f),
            W("Parrot", "鹦鹉", "鸚鵡"),
            W("Repeats everything. Including the seed spitting. Twice.",
              "什么都要学两遍，连吐瓜子也是。",
              "什麼都要學兩遍，連吐瓜子也是。")),

        new("Mole", AnimalGrow, AnimalHealthy, [MoleShoot],
            Price: 0, CoolDown: 7.5f, Hp: 300, Tag: None, SleepsByDay: true, UnlockLevel: 8,
            new ShooterValues(Cd: 1.5f, Range: 2.6f, [GreenPellet], Interval: 0.1f, AttackInterval: 0.25f),
            W("Mole", "鼹鼠", "鼴鼠"),
            W("Free! Pops out to pelt zombies close by. Sleeps all day, like a proper mole.",
              "免费！探出头砸近处的僵尸。白天睡大觉，很有鼹鼠的样子。",
              "免費！探出頭砸近處的殭屍。白天睡大覺，很有鼴鼠的樣子。")),

        new("Piglet", AnimalGrow, AnimalHealthy, [NightPiggy],
            Price: 25, CoolDown: 7.5f, Hp: 300, Tag: None, SleepsByDay: true, UnlockLevel: 9,
            new PiggyValues(SmallSun, ProjectileNames.Sun, ProduceCd: 24f, GrowTime: 100f),
            W("Night Piglet", "夜猪仔", "夜豬仔"),
            W("Makes small suns at night, and big ones once it grows up. Snores by day.",
              "夜里产小太阳，长大后产大太阳。白天呼呼大睡。",
              "夜裡產小太陽，長大後產大太陽。白天呼呼大睡。")),

        new("Bat", AnimalGrow, AnimalHealthy, [BigBat],
            Price: 75, CoolDown: 7.5f, Hp: 300, Tag: None, SleepsByDay: true, UnlockLevel: 10,
            new BatValues(Cd: 1.5f, Range: 3.2f, SonarWave, AttackTime: 0.6f, BulletOffset: new(1.7f, 0.45f)),
            W("Bat", "蝙蝠", "蝙蝠"),
            W("Screeches a sound wave that hits every zombie a few steps ahead. Open for business at night only.",
              "发出超声波，打中前方几格里所有的僵尸。只在夜里营业。",
              "發出超音波，打中前方幾格裡所有的殭屍。只在夜裡營業。")),

        new("PolarBear", AnimalGrow, AnimalHealthy, [DefenderClasses.PolarBear],
            Price: 75, CoolDown: 50f, Hp: 300, Tag: None, SleepsByDay: false, UnlockLevel: 11,
            new FreezeValues(Atk: 20, FrozenTime: 4f, SpeedDownTime: 10f, DelayTime: 1f),
            W("Polar Bear", "北极熊", "北極熊"),
            W("One big frosty roar freezes every zombie on the lawn. Brrr.",
              "一声冰冷的大吼，冻住草坪上所有僵尸。好冷！",
              "一聲冰冷的大吼，凍住草坪上所有殭屍。好冷！")),

        new("Tiger", AnimalGrow, AnimalHealthy, [TigerBomb],
            Price: 250, CoolDown: 60f, Hp: 300, Tag: None, SleepsByDay: false, UnlockLevel: 12,
            new BombValues(DelayTime: 1.5f, Crater: LeftoverTemplate.Crater.Name),
            W("Tiger", "猛虎", "猛虎"),
            W("Its roar blows up every zombie on the lawn, and leaves a hole nobody can plant in for a while.",
              "一声怒吼炸飞全场僵尸，留下的坑一时半会儿种不了东西。",
              "一聲怒吼炸飛全場殭屍，留下的坑一時半刻種不了東西。")),

        new("Owl", AnimalGrow, AnimalHealthy, [KingBat],
            Price: 125, CoolDown: 7.5f, Hp: 300, Tag: None, SleepsByDay: true, UnlockLevel: 13,
            new BatValues(Cd: 2.5f, Range: 1.8f, HootRing, AttackTime: 0.8f, BulletOffset: new(0f, 0.45f)),
            W("Owl", "猫头鹰", "貓頭鷹"),
            W("Hoots a ring that hurts every zombie around it, in front or behind. A night owl, obviously.",
              "一声长鸣，震伤身边一圈的僵尸，前后都算。当然是个夜猫子。",
              "一聲長鳴，震傷身邊一圈的殭屍，前後都算。當然是個夜貓子。")),

        new("Skunk", AnimalGrow, SkunkHealthy, [],
            Price: 50, CoolDown: 7.5f, Hp: 400, Tag: None, SleepsByDay: false, UnlockLevel: 14,
            NoValues.Instance,
            W("Skunk", "臭鼬", "臭鼬"),
            W("Any zombie that bites it reels off into another row, holding its nose.",
              "咬它一口的僵尸会被熏得捂着鼻子逃到别的行去。",
              "咬牠一口的殭屍會被燻得摀著鼻子逃到別的行去。")),

        new("Hedgehog", AnimalGrow, AnimalHealthy, [AnimalSpike],
            Price: 100, CoolDown: 7.5f, Hp: 300, Tag: None, SleepsByDay: false, UnlockLevel: 15,
            new SpikeValues(Atk: 20, AttackCount: 40, Cd: 1f, Range: 0.4f),
            W("Hedgehog", "刺猬", "刺蝟"),
            W("Lies in the grass and pricks the feet of every zombie walking over it, until its prickles run out.",
              "趴在草里扎每个路过僵尸的脚，刺用完就退休。",
              "趴在草裡扎每個路過殭屍的腳，刺用完就退休。")),

        new("Monkey", AnimalGrow, AnimalHealthy, [DefenderClasses.Monkey],
            Price: 50, CoolDown: 30f, Hp: 300, Tag: None, SleepsByDay: false, UnlockLevel: 16,
            new LeapValues(Range: 1.2f, ActionTime: 0.6f, DestroyTime: 0.6f),
            W("Monkey", "猴子", "猴子"),
            W("Leaps onto the nearest zombie and gobbles it up, then swings off home.",
              "扑向最近的僵尸一口吞掉，然后荡回家去了。",
              "撲向最近的殭屍一口吞掉，然後盪回家去了。")),

        new("Bee", BeeGrow, AnimalHealthy, [],
            Price: 75, CoolDown: 7.5f, Hp: 300, Tag: None, SleepsByDay: false, UnlockLevel: 17,
            new BeeValues(EffectiveTime: 1f, Duration: 90f, AnimationTime: 0.5f),
            W("Bee", "蜜蜂", "蜜蜂"),
            W("Buzzes a sleepy night animal awake for a good while. Place it on a sleeper.",
              "嗡嗡嗡，把睡着的夜行动物吵醒好一阵子。放在睡觉的动物身上。",
              "嗡嗡嗡，把睡著的夜行動物吵醒好一陣子。放在睡覺的動物身上。")),

        new("Yak", AnimalGrow, AnimalHealthy, [YakBomb],
            Price: 125, CoolDown: 50f, Hp: 300, Tag: None, SleepsByDay: false, UnlockLevel: 18,
            new BombValues(DelayTime: 1f),
            W("Yak", "牦牛", "犛牛"),
            W("Stampedes down its whole row in one go. Nothing left but hoofprints.",
              "一口气冲过整行，僵尸全被撞飞，只剩一串蹄印。",
              "一口氣衝過整行，殭屍全被撞飛，只剩一串蹄印。")),

        new("Clam", ClamGrow, ClamHealthy, [],
            Price: 125, CoolDown: 30f, Hp: 4000, Tag: None, SleepsByDay: false, UnlockLevel: 19,
            new CrackValues([2666, 1333]),
            W("Clam", "大蛤蜊", "大蛤蜊"),
            W("A big shell another animal can sit inside. Zombies have to chew through the shell first.",
              "能让别的动物坐进去的大贝壳，僵尸得先把壳啃穿。",
              "能讓別的動物坐進去的大貝殼，殭屍得先把殼啃穿。")),

        new("Rooster", AnimalGrow, AnimalHealthy, [FireBird],
            Price: 175, CoolDown: 7.5f, Hp: 300, Tag: None, SleepsByDay: false, UnlockLevel: 20,
            new FireBirdValues(Range: 0.6f, PelletBullet: GreenPellet, FireGunBullet: FireGunPellet, FireBullet: FirePellet),
            W("Fire Rooster", "火公鸡", "火公雞"),
            W("Its blazing comb turns passing seeds into fireballs, and thaws snowballs down to plain seeds.",
              "火红的鸡冠把路过的瓜子烤成火球，雪球则被烤化成普通瓜子。",
              "火紅的雞冠把路過的瓜子烤成火球，雪球則被烤化成普通瓜子。")),

        new("ThreeHeadedSnake", AnimalGrow, AnimalHealthy, [ThreeHeadsSnake],
            Price: 325, CoolDown: 7.5f, Hp: 300, Tag: None, SleepsByDay: false, UnlockLevel: 21,
            new ShooterValues(Cd: 1.4f, Range: 8f, [GreenPellet]),
            W("Three-Headed Snake", "三头蛇", "三頭蛇"),
            W("Three heads, three rows, and never an argument about who spits first.",
              "三个脑袋管三行，谁先吐从来不吵架。",
              "三個腦袋管三行，誰先吐從來不吵架。")),

        new("Snail", AnimalGrow, AnimalHealthy, [AnimalShoot, DefenderClasses.Snail],
            Price: 75, CoolDown: 7.5f, Hp: 300, Tag: None, SleepsByDay: false, UnlockLevel: 22,
            new SnailValues(new ShooterValues(Cd: 0.9f, Range: 8f, [GreenPellet]), ScaredRange: 1.3f, RecoverTime: 2f),
            W("Snail", "蜗牛", "蝸牛"),
            W("Spits seeds fast, but hides in its shell and sobs whenever a zombie gets close.",
              "吐瓜子很快，可僵尸一靠近就缩进壳里哭鼻子。",
              "吐瓜子很快，可殭屍一靠近就縮進殼裡哭鼻子。")),

        new("Cobra", AnimalGrow, SnakeHealthy, [],
            Price: 100, CoolDown: 20f, Hp: 1200, Tag: None, SleepsByDay: false, UnlockLevel: 23,
            NoValues.Instance,
            W("Cobra", "眼镜蛇", "眼鏡蛇"),
            W("Holds the line with a scary hood. When it finally falls, the zombie in front goes out with a bang.",
              "张着吓人的颈盾守住阵地。倒下的那一刻，面前的僵尸也“砰”地完蛋。",
              "張著嚇人的頸盾守住陣地。倒下的那一刻，面前的殭屍也「砰」地完蛋。")),

        new("Starfish", AnimalGrow, AnimalHealthy, [StarFish],
            Price: 125, CoolDown: 7.5f, Hp: 300, Tag: DefenderTags.Starfish, SleepsByDay: false, UnlockLevel: 24,
            new StarValues(Cd: 1.5f, Range: 6f, Star, StarDirections),
            W("Starfish", "海星", "海星"),
            W("Shoots stars five ways at once. Nobody knows why it lives on a lawn.",
              "一次朝五个方向发射星星。没人知道它为什么住在草坪上。",
              "一次朝五個方向發射星星。沒人知道牠為什麼住在草坪上。")),

        new("TwinGiraffes", AnimalGrow, AnimalHealthy, [DefenderClasses.TwinGiraffes],
            Price: 125, CoolDown: 7.5f, Hp: 300, Tag: DefenderTags.UnableJump, SleepsByDay: false, UnlockLevel: 25,
            new ShooterValues(Cd: 1.4f, Range: 8f, [GreenPellet], AttackInterval: 0.2f),
            W("Twin Giraffes", "双胞胎长颈鹿", "雙胞胎長頸鹿"),
            W("Back to back, spitting both ways. Far too tall for pole vaulters to hop over.",
              "背靠背，两头开火。个子太高，撑杆僵尸跳不过去。",
              "背靠背，兩頭開火。個子太高，撐竿殭屍跳不過去。")),

        new("Elephant", AnimalGrow, CrackAnimalHealthy, [],
            Price: 125, CoolDown: 30f, Hp: 8000, Tag: DefenderTags.UnableJump, SleepsByDay: false, UnlockLevel: 26,
            new CrackValues([5333, 2666]),
            W("Elephant", "大象", "大象"),
            W("A wall with a trunk. Too tall to vault over, far too big to chew through in a hurry.",
              "带鼻子的大墙。高得跳不过，大得一时半会儿啃不完。",
              "帶鼻子的大牆。高得跳不過，大得一時半刻啃不完。")),

        new("Porcupine", AnimalGrow, AnimalHealthy, [AnimalShoot],
            Price: 150, CoolDown: 7.5f, Hp: 300, Tag: None, SleepsByDay: false, UnlockLevel: 27,
            new ShooterValues(Cd: 1.8f, Range: 8f, [ProjectileNames.Spike]),
            W("Porcupine", "豪猪", "豪豬"),
            W("Fires quills that hit twice as hard as seeds. Hugs not recommended.",
              "射出的尖刺比瓜子疼一倍。不建议拥抱。",
              "射出的尖刺比瓜子疼一倍。不建議擁抱。")),

        new("LionSoldier", LionSoldierGrow, AnimalHealthy, [AnimalShoot],
            Price: 250, CoolDown: 50f, Hp: 300, Tag: None, SleepsByDay: false, UnlockLevel: 28,
            new ShooterValues(Cd: 1.4f, Range: 8f, [GunPellet, GunPellet, GunPellet, GunPellet], Interval: 0.12f),
            W("Lion Soldier", "雄狮士兵", "雄獅士兵"),
            W("Upgrade: plant on a Parrot. Four shots a burst, and a very serious helmet.",
              "升级：种在鹦鹉上。一轮四发，头盔非常严肃。",
              "升級：種在鸚鵡上。一輪四發，頭盔非常嚴肅。"),
            Replaces: DefenderTags.DoubleShooter),

        new("Peacock", UpgradeAnimalGrow, AnimalHealthy, [GenerateCoins],
            Price: 150, CoolDown: 50f, Hp: 300, Tag: None, SleepsByDay: false, UnlockLevel: 29,
            new SunValues(ProjectileNames.Sun, SunCount: 2, ProduceCd: 24f),
            W("Peacock", "孔雀", "孔雀"),
            W("Upgrade: plant on a Chick. Fans out its tail and drops two suns at a time.",
              "升级：种在小鸡上。一开屏就掉两颗太阳。",
              "升級：種在小雞上。一開屏就掉兩顆太陽。"),
            Replaces: DefenderTags.SunMaker),
    ];

    /// <summary>
    /// Finds a card by the Name given as the first argument of its entry, which is an identifier
    /// and not the title players read: Get("Dinosaur") succeeds, while Get("Dino"), its English
    /// title, throws. The result is never null, so callers need no null check, but a caller with a
    /// name from outside the roster must be ready for KeyNotFoundException. A null or empty name
    /// matches no entry and ends in the same exception. Renaming an entry therefore breaks any
    /// caller that still passes the old name, and this shows only at run time, not when compiling.
    /// </summary>
    public static DefenderCard Get(string name)
    {
        // A plain scan in unlock order, with no index to keep up to date when entries are added.
        // Get("Turtle") compares Hamster, Chick and Groundhog before it returns the fourth entry,
        // and a name that is missing costs one comparison for each of the 30 cards. Names must
        // stay unique, because the scan stops at the first match: a second entry with the same
        // name would still be in All and still get a template from MakeRosterTemplates, but it
        // could not be reached through here, and nothing would report it.
        foreach (var card in All)
        {
            // String equality in C# compares character by character, with no regard to culture or
            // language settings, so case and spacing count: "hamster" does not find "Hamster", and
            // "Polar Bear" does not find "PolarBear". The titles are not consulted, which leaves
            // them free to be reworded or translated without affecting lookups.
            if (card.Name == name)
            {
                // Leaving from inside the loop is what makes the throw below it mean that no entry
                // matched.
                return card;
            }
        }
        // Reached only when the whole roster has been compared without a match. Throwing here
        // stops a misspelt or outdated name at the lookup itself, with the name in the message,
        // instead of letting a null travel on and fail later, far from its cause.
        throw new KeyNotFoundException($"No defender card named '{name}'.");
    }

    /// <summary>
    /// Keeps the entries short; each one calls it twice, first for the title and then for the
    /// blurb. The order is English, simplified, traditional, whereas CardPieces.MakeTemplate takes
    /// simplified, traditional, English. All of them are plain strings, so a swapped pair compiles
    /// and shows up only as text in the wrong language. MakeRosterTemplates joins the two results
    /// with a line break for each language, so Hamster's simplified description starts with "仓鼠" on
    /// a line of its own above the blurb. It reads no static field, so it can run while All is
    /// still being built.
    /// </summary>
    private static CardWords W(string english, string simplified, string traditional) => new(english, simplified, traditional);
}
