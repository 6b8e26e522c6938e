/*
 * Drives one endless run to its 55th stop, crashes and reloads it, goes on for two more stops,
 * then checks the list of stops and the score. TravelTo polls until the wanted fork is up, and on
 * the polls before that hands over to DealWithWhatIsUp, which tops up the party through Provide
 * and answers the first screen it recognises. The run's state lives in the Journey's Stats, so
 * TravelTo fetches it afresh for the restarted game.
 */
using Quobble.Game.Combat.Encounters;
using Quobble.Game.Combat.Screens;
using Quobble.Game.Core;
using Quobble.Game.Ford;
using Quobble.Game.Town.Garage;
using Quobble.Game.Travel;
using Quobble.Game.Travel.Endless;
using Quobble.Game.Travel.Hud;
using Quobble.Headless;

namespace Quobble.Tests.Journeys;

public sealed class LongEndlessJourneys
{
    /// <summary>More than the campaign's map has places, whose ids the stops' numbers share.</summary>
    private const int Stops = 55;

    /// <summary>
    /// Miles of a leg left to be driven once its fork is taken; the rest goes straight onto the
    /// distance. A leg of 100 miles adds 40 at once, and one of 50 adds 0, as Math.Max keeps the
    /// sum from going negative.
    /// </summary>
    private const int MilesDrivenOfEachLeg = 60;

    [Fact]
    public void ARunOutlastsTheMapResumesAndIsScoredByItsMiles()
    {
        using var first = new Journey(seed: 5);
        first.StartEndless(modifiers: [Modifiers.BadWeather]);
        TravelTo(first, Stops);

        using var game = first.Restart(crash: true);
        game.OpenSlot(1);
        TravelTo(game, Stops + 2);
        var stats = game.Game.Stats;
        Assert.Equal(Enumerable.Range(0, Stops + 2), stats.visitedLandmarks);
        Assert.True(stats.skinUnlocks[(int)eSkin.TheSurvivor]);

        stats.Leader.Kill();
        var score = EndlessScore.Of(stats);
        Assert.Equal(score.Base / 10, score.Bonus);
        // The road's running score drops each member's odd miles, which the tally rounds.
        Assert.InRange(game.FinishRun(), score.Total, score.Total + RunRecord.PartySize + 1);
    }

    private static void TravelTo(Journey game, int stop)
    {
        var stats = game.Game.Stats;
        game.WaitUntil(
            () =>
            {
                // Tested before anything is answered, so the method returns with the fork still
                // open, and the next call is the one that takes it.
                if (game.Showing<EndlessChoice>() != null && stats.visitedLandmarks.Count == stop)
                    return true;
                if (!game.Game.GameManager.Transitioning && game.World.Find<GPS>() != null)
                    DealWithWhatIsUp(game, stats);
                return false;
            },
            seconds: 20000
        );
    }

    private static void DealWithWhatIsUp(Journey game, Stats stats)
    {
        // Comes before each answer, so that a long run does not end for want of fuel, food or
        // health.
        Provide(stats);
        if (game.Showing<RoadPopup>() is { } popup)
            game.Click(popup is RoadPopupPrompt ? "No" : "Okay");
        else if (game.Showing<CarUpgradeChoice>() != null)
            game.Click("Keep the Old Part");
        else if (game.Showing<Encounter>() != null)
            game.PlayEncounter();
        else if (game.Showing<FordScene>() != null)
            game.CrossHorde(eHordeApproach.Sneak);
        else if (game.Showing<StartScreen>() != null)
        {
            game.StartFight();
            game.PlayFight();
            game.LeaveResults();
        }
        else if (game.Showing<EndlessChoice>() != null)
            stats.distance += Math.Max(0, game.TakeFork(stats.visitedLandmarks.Count % 2).Miles - MilesDrivenOfEachLeg);
        else if (game.CanClick("Continue"))
            game.EnterTown();
        else if (game.CanClick("Leave"))
            game.LeaveTown();
        else if (game.CanClick("Back"))
            game.Click("Back");
    }

    private static void Provide(Stats stats)
    {
        (stats.fuel, stats.food, stats.ammo, stats.carHealth) = (20, 500, 200, RunRecord.FullCarHealth);
        stats.hasBattery = stats.hasMuffler = stats.hasTire = true;
        (stats.Leader.health, stats.Leader.radiation) = (PartyMember.FullHealth, 0);
    }
}
