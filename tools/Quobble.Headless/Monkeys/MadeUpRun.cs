/*
 * Fills a Stats object with a random run and saves it. Arrange sets the general options, then has
 * the road, the car and each party member drawn in turn, and saves last so that the save holds all
 * of it. Every choice comes from the one RandomSource, so adding, removing or reordering a draw
 * changes what the same seed produces from there on.
 */
using Quobble.Engine.Scenes;
using Quobble.Game.Core;
using Quobble.Game.Input;
using Quobble.Game.Persistence;
using Quobble.Game.Travel;

namespace Quobble.Headless.Monkeys;

/// <summary>A run in straits that sensible play seldom gets into: stock that is gone or piled high, a ruined car, a dying party.</summary>
internal sealed class MadeUpRun(RandomSource dice)
{
    private const int MostTechniques = 3;
    private const int MostParts = 8;
    private const int MostMilesOut = 60;
    private const int HoursInADay = 24;

    /// <summary>As long as the naming screen allows.</summary>
    private const string LongName = "Wilhelmina-M";

    public void Arrange(Stats stats)
    {
        stats.difficulty = dice.Range(Difficulties.Easy, Difficulties.Suicide + 1);
        (stats.skinType, stats.carType) = ((eSkin)dice.Range(0, (int)eSkin.MAX), (eCar)dice.Range(0, (int)eCar.MAX));
        (stats.StickMode, stats.MouseOnly) = (dice.Range(0, StickModes.SharedCoop + 1), dice.Chance(0.2f));
        ChooseRoad(stats);
        FillCar(stats);
        foreach (var member in stats.players)
            Afflict(member);
        // The same technique can be picked twice, so fewer may end up on than were drawn.
        for (var left = dice.Range(0, MostTechniques + 1); left > 0; left--)
            dice.Pick(stats.CombatTraining.List).bOn = true;
        stats.Save(true, true);
    }

    private void ChooseRoad(Stats stats)
    {
        if (dice.Chance(0.7f))
        {
            // Counting from 1 leaves out the first place on the map, index 0.
            var place = dice.Range(1, RoadPosition.MapOf(stats.Content).Count);
            RoadShowcases.Approach(stats, place, dice.Range(0, HoursInADay), dice.Range(1, MostMilesOut));
            return;
        }
        RoadShowcases.Endless(stats);
        foreach (var modifier in stats.EndlessModifiers.List)
            modifier.bOn = dice.Chance(0.2f);
        // Neither save here flushes; Arrange still has the car and party to fill in before its own
        // save.
        stats.EndlessModifiers.Save(flush: false);
        stats.SaveEndless(flush: false);
    }

    private void FillCar(Stats stats)
    {
        (stats.fuel, stats.food, stats.ammo, stats.money) = (Amount(20), Amount(200), Amount(100), Amount(200));
        (stats.medkit, stats.scrap) = (Amount(3), Amount(20));
        (stats.tire, stats.battery, stats.muffler) = (Amount(2), Amount(2), Amount(2));
        (stats.hasTire, stats.hasBattery) = (dice.Chance(0.9f), dice.Chance(0.9f));
        stats.carHealth = dice.Pick([0, 1, RunRecord.FullCarHealth / 2, RunRecord.FullCarHealth]);
        stats.Baby = dice.Chance(0.2f);
        for (var left = dice.Range(0, MostParts); left > 0; left--)
            stats.GiveCarUpgrade(dice.Pick(stats.CarUpgrades.List));
    }

    /// <summary>
    /// The usual amount is listed twice, so it comes up two times in five: Amount(20) gives 0, 1 or
    /// 400 once in five each, and 20 otherwise.
    /// </summary>
    private int Amount(int usual) => dice.Pick([0, 1, usual, usual, usual * 20]);

    private void Afflict(PartyMember member)
    {
        if (dice.Chance(0.5f))
            member.playerName = LongName;
        member.health = dice.Pick([1, PartyMember.FullHealth / 4, PartyMember.FullHealth]);
        member.radiation = dice.Pick([0, 0, PartyMember.MaxRadiation]);
        // The leader leaves with the health drawn above, never killed or passed out here, so the
        // run keeps someone to lead it.
        if (member.IsLeader)
            return;
        member.Infect(dice.Chance(0.25f));
        // The second chance is drawn only if the first fails, so about 30% die, 21% pass out and
        // 49% keep their drawn health.
        if (dice.Chance(0.3f))
            member.Kill();
        else if (dice.Chance(0.3f))
            (member.health, member.condition) = (0, eCondition.PassedOut);
    }
}
