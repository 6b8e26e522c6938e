/*
 * Pairs each skull with a showcase and a short piece of play, and checks that the play completes
 * it. The theory looks the skull up in Deeds, lets Deal leave it as the only one unearned, plays
 * the deed and waits for bAllEarned, which therefore stands for that one skull. The skulls in
 * InTheField are earned together in a single scavenging fight instead. The private helpers set up
 * the car, party or market so that one action is enough.
 */
using Quobble.Game.Combat.Encounters;
using Quobble.Game.Combat.Enemies;
using Quobble.Game.Combat.Tables;
using Quobble.Game.Core;
using Quobble.Game.Ford;
using Quobble.Headless;
using Quobble.Tests.Combat;
using static Quobble.Game.Core.eSkull;

namespace Quobble.Tests.Journeys;

/// <summary>Every skull, one step short of its goal, is earned by doing what its text says.</summary>
public sealed class SkullJourneys
{
    private const string Stop = "stop-endless";
    private const string Road = "road-endless";
    private const string Horde = "ford-arrival";

    /// <summary>
    /// One row can serve several skulls, but the theory runs it afresh for each of them. A skull
    /// may appear in only one row, because the lookup uses Single, which throws on no match and on
    /// two.
    /// </summary>
    private static readonly (eSkull[] Skulls, string Showcase, Action<Journey> Play)[] Deeds =
    [
        ([Start], "title-menu", game => game.StartEndless()),
        ([eSkull.Travel, Travel_No_Stop, Travel_No_Rest, Travel_No_Scavenge], Road, game => DriveOn(game)),
        ([Travel_Slow, Travel_Max_Rations], Road, game => DriveOn(game, "Pace", "Slow", "Rations", "Large")),
        ([Travel_Fast, Travel_Min_Rations], Road, game => DriveOn(game, "Pace", "Fast", "Rations", "Small")),
        ([Visit_Towns], Road, DriveAnHour),
        ([Break_Down], Road, BreakDown),
        ([Visit_Tombstones], "road-prompt", game => game.Click("Yes")),
        ([End, Finish_Between], Road, Die),
        ([Talk], Stop, TalkToSomeone),
        ([Trade], Stop, Swap),
        ([Sell_Food], Stop, game => game.Sell(eResource.Food)),
        ([Buy_CarParts], Stop, game => Buy(game, eResource.Muffler)),
        ([Buy_Out], Stop, game => Buy(game, eResource.Scrap)),
        ([Collect_Food], Stop, game => Buy(game, eResource.Food)),
        ([Collect_Ammo], Stop, game => Buy(game, eResource.Ammo)),
        ([Collect_Medkits], Stop, game => Buy(game, eResource.Medkit)),
        ([Collect_Money], Stop, game => Rich(game).Sell(eResource.Food)),
        ([Buy_Upgrades], "stop-upgrade", game => Rich(game).Click("Cancel", "Upgrade", "Buy")),
        ([Buy_CombatTraining, Replace_CombatTech], "stop-town", Train),
        ([Heal_Incapped], "encounter-heal", game => game.PlayEncounter()),
        ([Kill_Infected, Kill_Incapped], "encounter-put-down", PutDown),
        ([Kill_Zombies], "encounter-walker", game => game.PlayEncounter()),
        ([Kill_Bandits], "encounter-hostage", game => game.ShootAt(eHitArea.Head)),
        ([Shoot_Hostage], "encounter-hostage", game => game.ShootAt(eHitArea.Torso)),
        ([Horde_Sneak], Horde, game => Cross(game, eHordeApproach.Sneak, CarParts.NinjaMuffler)),
        ([Horde_Shoot], Horde, game => Cross(game, eHordeApproach.Fight, CarParts.ChainsawWindows)),
        ([Horde_Escort], Horde, game => Rich(game).CrossHorde(eHordeApproach.Merc)),
    ];

    private static readonly eSkull[] InTheField =
    [
        Kill_Fat,
        Kill_Crawlers,
        Scavenge_Food,
        Scavenge_Scrap,
        Scavenge_Money,
    ];

    /// <summary>
    /// Built from the enum itself, so a newly added skull becomes a case at once and fails until it
    /// has a row in Deeds or a place in InTheField.
    /// </summary>
    public static TheoryData<eSkull> Others => [.. Enum.GetValues<eSkull>().Except([None, .. InTheField])];

    [Theory]
    [MemberData(nameof(Others))]
    public void ItsDeedEarnsIt(eSkull type)
    {
        var (_, showcase, play) = Deeds.Single(deed => deed.Skulls.Contains(type));
        using var game = Journey.At(showcase);
        Deal(game.Game.Stats, [type]);
        play(game);
        game.WaitUntil(() => game.Game.Stats.SkullInfo.bAllEarned);
    }

    [Fact]
    public void AGoodDayOfScavengingEarnsTheRest()
    {
        using var rig = new FightRig();
        // The field opens without zombies or obstacles, so the two enemies placed below are the
        // targets and nothing blocks the shots.
        rig.Open("ScavengeTemplate", field => field with { NumTotalZombies = 0, NumObstacles = 0 }).Start();
        Deal(rig.Stats, InTheField);
        foreach (var find in (ItemType[])[ItemType.Item_Food, ItemType.Item_Scrap, ItemType.Item_Money])
            rig.Drop(find, 1, 0);
        rig.Stand(ZombieTemplate.RotundTemplate, 200);
        rig.Stand(ZombieTemplate.HalfTemplate, -200);
        // One shot goes left to the HalfTemplate enemy at -200 and two go right to the
        // RotundTemplate one at 200.
        foreach (var side in (float[])[-200, 200, 200])
            rig.ShootAndReload(side);
        rig.Journey.PlayFight();
        rig.Journey.LeaveResults();
        Assert.Empty(rig.Stats.SkullInfo.List.Where(skull => !skull.bEarned).Select(skull => skull.type));
    }

    /// <summary>Leaves only these to be earned.</summary>
    private static void Deal(Stats stats, eSkull[] types)
    {
        stats.Endless = true;
        foreach (var skull in stats.SkullInfo.List)
            skull.bEarned = !types.Contains(skull.type);
        // Saving and loading again makes the list of active skulls follow the new earned flags, so
        // its first entries are the ones dealt. Setting progress before the reload would put it on
        // the old entries.
        stats.SkullInfo.Save(flush: false);
        stats.SkullInfo.Load();
        // A goal of 10 would start at 9, so a single step completes it. Slots beyond the number of
        // types dealt are left alone.
        foreach (var slot in stats.SkullInfo.ActiveSkulls.Take(types.Length))
            slot.progress = slot.skull!.goal - 1;
    }

    /// <summary>
    /// Leaves food, ammo and medkits one below their collecting goals, so the next one gained
    /// reaches the goal, and gives money enough to trade. Returns the same journey so that calls
    /// can be chained.
    /// </summary>
    private static Journey Rich(Journey game)
    {
        var stats = game.Game.Stats;
        int Short(eSkull type) => stats.SkullInfo.GetSkull(type)!.goal - 1;
        (stats.food, stats.ammo, stats.medkit) = (Short(Collect_Food), Short(Collect_Ammo), Short(Collect_Medkits));
        stats.money = 900;
        return game;
    }

    private static void DriveOn(Journey game, params string[] clicks)
    {
        // Moves the next landmark 500 further off so that the drive is not cut short by arriving.
        // The Visit_Towns deed calls DriveAnHour directly because there the arrival is the point.
        game.Game.Stats.EndlessDistanceToLandmark += 500;
        game.Click(clicks);
        DriveAnHour(game);
    }

    private static void DriveAnHour(Journey game)
    {
        // A draw that starts no fight.
        game.World.Random.Script(0);
        game.DriveUntil(() => game.Game.Stats.SkullInfo.bAllEarned, seconds: 20);
    }

    private static void BreakDown(Journey game)
    {
        game.Game.Stats.carHealth = 1;
        DriveOn(game, "Pace", "Fast");
    }

    private static void Die(Journey game)
    {
        // The distance is set before the leader dies because Finish_Between shares this deed with
        // End and depends on where the run stops.
        game.Game.Stats.distance = 5100;
        game.Game.Stats.Leader.Kill();
    }

    private static void TalkToSomeone(Journey game)
    {
        game.World.Random.Script(5);
        game.Click("Talk");
    }

    private static void Swap(Journey game) =>
        Rich(game).TradeUntil(() => game.Game.Stats.SkullInfo.bAllEarned, _ => true);

    /// <summary>From a market that has nothing else.</summary>
    private static void Buy(Journey game, eResource kind)
    {
        var market = Rich(game).Game.Stats.Market;
        // The wanted good gets exactly one step of supply and the others none, so a single
        // purchase also empties the market, which is what Buy_Out needs.
        foreach (var good in market.Table.Goods)
            market.SetSupply(good.Resource, good.Resource == kind ? good.Step : 0);
        game.Buy(kind);
    }

    private static void Train(Journey game)
    {
        var stats = game.Game.Stats;
        // The trainer offers FasterReload, and clicking BodyArmor names the known technique to
        // give up for it. One click thus both buys training and replaces a technique.
        stats.Market.combatTech = stats.CombatTraining.FindCombatTech(Techniques.FasterReload);
        game.Click("Trainer", Techniques.BodyArmor);
    }

    private static void PutDown(Journey game)
    {
        // The companion is infected and passed out at once, so one encounter serves both
        // Kill_Infected and Kill_Incapped.
        var member = game.Game.Stats.players[1];
        (member.infected, member.condition) = (true, eCondition.PassedOut);
        game.PlayEncounter();
    }

    private static void Cross(Journey game, eHordeApproach approach, string part)
    {
        game.Game.Stats.GiveCarUpgrade(game.Game.Stats.GetCarUpgrade(part)!);
        game.CrossHorde(approach);
    }
}
