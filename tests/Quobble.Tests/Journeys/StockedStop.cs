using Quobble.Game.Core;
using Quobble.Game.Persistence;
using Quobble.Game.Town;
using Quobble.Headless;

namespace Quobble.Tests.Journeys;

/// <summary>
/// An endless stop with stock of everything and money to spend, a hurt member to treat, a car to mend and a grave
/// already laid, written to disk; a city has an auto shop. The journeys that restart the game in the middle of a deal
/// begin here.
/// </summary>
internal static class StockedStop
{
    public static Journey Open(bool city)
    {
        var game = new Journey();
        game.Show(StopShowcases.At("test", stats => Arrange(stats, city)));
        var (stats, market) = (game.Game.Stats, game.Game.Stats.Market);
        foreach (var good in market.Table.Goods)
            market.SetSupply(good.Resource, 10 * good.Step);
        market.carUpgrade = stats.GetCarUpgrade(CarParts.Radio);
        market.combatTech = stats.CombatTraining.FindCombatTech(Techniques.FasterReload);
        market.Save(flush: false);
        stats.SaveGrave(flush: false);
        stats.Save(true, true);
        return game;
    }

    private static void Arrange(Stats stats, bool city)
    {
        StopShowcases.ArriveEndless(stats, city, hour: 12);
        (stats.money, stats.food, stats.ammo, stats.medkit, stats.scrap) = (900, 300, 100, 5, 8);
        (stats.fuel, stats.muffler, stats.battery, stats.hasTire) = (20, 2, 2, false);
        (stats.carHealth, stats.players[2].health, stats.players[2].radiation) = (50, 40, 31);
        stats.CombatTraining.ParseCombatTechs($"{Techniques.BodyArmor},");
        stats.backCarPart = stats.GetCarUpgrade(CarParts.Garden);
        (stats.EndlessGrave, stats.EndlessGraveDistance) = ("Here lies&n&the last party", stats.distance);
    }
}
