/*
 * Plays achievements to the moment they are earned and checks the banner, the progress and the
 * saved count. The Deeds table names a starting showcase and an action for each case; All feeds
 * the cases to ItsDeedEarnsIt, which looks its row up again and runs the action. The second test
 * leaves a fight after an achievement was earned in it and fights it again, to see which counts
 * survive and that no banner comes twice.
 */
using Quobble.Engine.Input;
using Quobble.Game.Combat.Tables;
using Quobble.Game.Core;
using Quobble.Game.Ford;
using Quobble.Game.Persistence;
using Quobble.Headless;
using static Quobble.Game.Core.EAchievementNames;

namespace Quobble.Tests.Journeys;

/// <summary>
/// An achievement one step short of its goal is earned by doing what its text says, with its banner, and its count
/// reaches the store. These are the deeds that no other journey plays up to the achievement.
/// </summary>
public sealed class AchievementJourneys
{
    /// <summary>
    /// An achievement may have several rows, as ACH_Medic does, so achievement and deed together
    /// have to be unique. Single throws when they are not.
    /// </summary>
    private static readonly (
        EAchievementNames Achievement,
        string Deed,
        string Showcase,
        Action<Journey> Play
    )[] Deeds =
    [
        (ACH_GraveRobber, "a stop at a grave", "road-prompt", game => game.Click("Yes")),
        (ACH_Zombicide, "a zombie shot up close", "encounter-walker", game => game.PlayEncounter()),
        (ACH_SilverBullet, "a zombie shot up close", "encounter-walker", game => game.PlayEncounter()),
        (ACH_Medic, "a stab at a fallen friend", "encounter-heal", game => game.PlayEncounter()),
        (ACH_Medic, "a medkit at camp", "stop-city", UseMedkit),
        (ACH_Overstocked, "a haul of 500 oz.", "fight-scavenge-intro", Scavenge),
        (ACH_ThisCarsLemon, "a car driven to pieces", "road-endless", BreakDown),
        (ACH_PimpYourCar, "the fifth part bought", "stop-upgrade", FillTheLastSlot),
        (ACH_FatCat, "food sold for the thousandth dollar", "stop-city", SellForAFortune),
        (ACH_Fording, "a third horde sneaked past", "ford-arrival", SneakPast),
    ];

    public static TheoryData<EAchievementNames, string> All()
    {
        TheoryData<EAchievementNames, string> all = [];
        foreach (var (achievement, deed, _, _) in Deeds)
            all.Add(achievement, deed);
        return all;
    }

    [Theory]
    [MemberData(nameof(All))]
    public void ItsDeedEarnsIt(EAchievementNames achievement, string deed)
    {
        var (_, _, showcase, play) = Deeds.Single(row => (row.Achievement, row.Deed) == (achievement, deed));
        using var game = Journey.At(showcase);
        var core = game.Game.CoreStuff;
        var goal = core.GetAchievement(achievement).unlockValue;
        // Counting from 1 stops one short: a goal of 3 gets two steps here and the third from the
        // deed, and a goal of 1 gets none.
        for (var step = 1; step < goal; step++)
            core.IncrementAchievement(achievement);
        List<Enum> banners = [];
        // The handler is added after the preparation, so the list holds only banners raised from
        // here on.
        game.Game.Stats.Unlocks.Popup += banners.Add;
        Assert.False(game.Game.Platform.IsAchievementUnlocked(core.GetAchievement(achievement)));

        play(game);

        game.WaitUntil(() => banners.Contains(achievement), description: $"the banner of {achievement}");
        Assert.Equal(goal, core.GetAchievementProgress(achievement));
        // The store keeps all counts in one text, parted by semicolons and ordered by the number
        // of the enum value.
        var stored = game.Game.SaveSystem.GetString(SaveKeys.ACHIEVEMENT_STRING_KEY)!.Split(';');
        Assert.Equal(goal.ToString(), stored[(int)achievement]);
    }

    [Theory]
    [InlineData("title")]
    [InlineData("close")]
    [InlineData("crash")]
    public void OneEarnedInAFightIsAnnouncedOnceThoughTheFightIsFoughtAgain(string leaving)
    {
        var game = Journey.At("encounter-put-down");
        var core = game.Game.CoreStuff;
        var goal = core.GetAchievement(ACH_Zombicide).unlockValue;
        for (var step = 1; step < goal; step++)
            core.IncrementAchievement(ACH_Zombicide);
        game.Game.Stats.LaunchCombat(game.Game.Stats.CombatTemplate.ScavengeTemplate());
        game.StartFight();
        List<Enum> banners = [];
        game.Game.Stats.Unlocks.Popup += banners.Add;
        // This step stays short of its goal and raises no banner. It is there to show later what
        // becomes of a count made in an abandoned fight.
        core.IncrementAchievement(ACH_SilverBullet);
        core.IncrementAchievement(ACH_Zombicide);
        Assert.Equal([ACH_Zombicide], banners);

        if (leaving == "title")
        {
            game.Press(Key.Escape);
            game.Click("Main Menu");
            // The slot is stored counting from 0 but opened counting from 1.
            game.OpenSlot(game.Game.Stats.currentSaveSlot + 1);
        }
        else
        {
            // The new journey is made from the old one, so the old one can be disposed only
            // afterwards. The new game has its own Popup event and needs the handler again, while
            // the way through the title keeps the same game and handler.
            var again = game.Reopen(crash: leaving == "crash").Resume();
            game.Dispose();
            game = again;
            game.Game.Stats.Unlocks.Popup += banners.Add;
        }
        // A using variable cannot be assigned again, so the journey is put into one only after the
        // last exchange.
        using var replay = game;
        game.StartFight();
        game.Game.CoreStuff.IncrementAchievement(ACH_SilverBullet);
        game.Game.CoreStuff.IncrementAchievement(ACH_Zombicide);
        Assert.Equal([ACH_Zombicide], banners);
        // Two steps were made towards ACH_SilverBullet but one is left, so the step from the
        // abandoned fight was dropped. The earned achievement stands at its goal, without a second
        // banner.
        Assert.Equal(
            (goal, 1),
            (
                game.Game.CoreStuff.GetAchievementProgress(ACH_Zombicide),
                game.Game.CoreStuff.GetAchievementProgress(ACH_SilverBullet)
            )
        );
    }

    /// <summary>
    /// One medkit restores 30 points of health, from 40 to 70.
    /// </summary>
    private static void UseMedkit(Journey game)
    {
        var member = game.Game.Stats.players[1];
        (game.Game.Stats.medkit, member.health) = (1, 40);
        game.UseMedkit(member);
        Assert.Equal(70, member.health);
    }

    /// <summary>
    /// The food is added directly and the fight is then declared won, so no pickup has to be
    /// played.
    /// </summary>
    private static void Scavenge(Journey game)
    {
        var level = game.StartFight();
        level.AddItem(ItemType.Item_Food, 500);
        level.GameOver(bPlayerWon: true);
    }

    /// <summary>A car with its last point of health, on a long way with no fight in it.</summary>
    private static void BreakDown(Journey game)
    {
        var stats = game.Game.Stats;
        (stats.carHealth, stats.EndlessDistanceToLandmark) = (1, stats.EndlessDistanceToLandmark + 500);
        game.Click("Pace", "Fast");
        game.World.Random.Script(0);
        game.DriveUntil(() => stats.carHealth == 0, seconds: 20);
    }

    /// <summary>
    /// One part goes into each slot except that of the part on offer, so buying that part fills the
    /// last one. The clicks leave the upgrade screen and enter it again once parts and money are
    /// set.
    /// </summary>
    private static void FillTheLastSlot(Journey game)
    {
        var stats = game.Game.Stats;
        var offered = stats.Market.carUpgrade!;
        foreach (var part in stats.CarUpgrades.List.DistinctBy(part => part.slot).Where(p => p.slot != offered.slot))
            stats.GiveCarUpgrade(part);
        stats.money = 9999;
        game.Click("Cancel", "Upgrade", "Buy");
        Assert.True(stats.IsFitted(offered.name));
    }

    /// <summary>
    /// With 999 dollars in hand, the first sale that brings in a dollar reaches the thousand.
    /// </summary>
    private static void SellForAFortune(Journey game)
    {
        (game.Game.Stats.money, game.Game.Stats.food) = (999, 500);
        game.Sell(eResource.Food);
    }

    /// <summary>
    /// The muffler is fitted before the attempt, and the crossing itself has to succeed for the
    /// deed to count.
    /// </summary>
    private static void SneakPast(Journey game)
    {
        game.Game.Stats.GiveCarUpgrade(game.Game.Stats.GetCarUpgrade(CarParts.NinjaMuffler)!);
        Assert.True(game.CrossHorde(eHordeApproach.Sneak));
    }
}
