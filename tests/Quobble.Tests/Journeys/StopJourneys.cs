/*
 * Plays through stops on the road: shops, repairs, rest, jobs, training, trading, scavenging, and
 * arriving and leaving. Most tests build their stop with At, which arrives at a place and then
 * applies the test's own changes, or open a ready showcase with Journey.At. They act through the
 * controls a player would use and then compare the game's Stats and Market with worked-out
 * figures. Tests about persistence restart the game midway and check the resumed copy, and Finish
 * settles a fight without playing it.
 */
using System.Text.RegularExpressions;
using Quobble.Engine.Graphics;
using Quobble.Engine.Input;
using Quobble.Game.Core;
using Quobble.Game.Town;
using Quobble.Game.Town.Camp;
using Quobble.Game.Town.Economy;
using Quobble.Game.Town.Garage;
using Quobble.Game.Town.Menu;
using Quobble.Game.Town.Repairs;
using Quobble.Game.Town.Shops;
using Quobble.Game.Town.Square;
using Quobble.Game.Town.Training;
using Quobble.Game.Travel;
using Quobble.Game.Travel.Hud;
using Quobble.Headless;

namespace Quobble.Tests.Journeys;

public sealed class StopJourneys
{
    /// <summary>
    /// Tests that take a device run once with the mouse and once with the pad, so every control
    /// they use must be reachable by both.
    /// </summary>
    public static TheoryData<MenuDevice> Devices => [MenuDevice.Mouse, MenuDevice.Pad];

    [Theory]
    [MemberData(nameof(Devices))]
    public void APlayerShopsMendsRestsAndLeavesACity(MenuDevice device)
    {
        using var game = At(StopShowcases.City, device, stats => (stats.money, stats.carHealth) = (500, 30));
        var (stats, market) = (game.Game.Stats, game.Game.Stats.Market);
        // Kept so that the end of the visit can show that the square is the same object after the
        // other tabs have been opened.
        var square = game.WaitFor<TownPanel>().storedDisplay;
        market.SetSupply(eResource.Ammo, 60);
        market.SetSupply(eResource.Tire, 1);
        market.carUpgrade = stats.GetCarUpgrade(CarParts.Radio);

        // Five steps are asked for but the supply of 60 covers only three, at 20 a step. Ammo
        // therefore goes from 200 to 260, the supply to 0, and three steps are paid for.
        game.Buy(eResource.Ammo, steps: 5);
        game.Sell(eResource.Medkit);
        // The spare tire is taken away first so that the purchase below has a visible effect on
        // hasTire.
        stats.hasTire = false;
        game.Buy(eResource.Tire);
        // Three steps of ammo and one tire are paid at full value, while the medkit brings in a
        // third of its value.
        var money =
            500 - 3 * market.Value(eResource.Ammo) + market.Value(eResource.Medkit) / 3 - market.Value(eResource.Tire);
        Assert.Equal(
            (260, 0, 1, true, money),
            (stats.ammo, market.Supply(eResource.Ammo), stats.medkit, stats.hasTire, stats.money)
        );

        game.Click("Auto Shop", "Upgrade", "Buy");
        // The part on offer is gone once it is bought, so the shop must no longer lead to the
        // upgrade page.
        game.WaitFor<AutoShopPanel>();
        Assert.False(game.CanClick("Upgrade"));
        game.Click("Back", "Car", "Parts", "Misc Part");
        Assert.Equal([CarParts.Radio], game.WaitFor<CarPicture>().Drawn);
        game.WaitForText(stats.miscCarPart!.description);
        game.Click("Back", "Map", "Back");

        // The paid repair lifts the car from 30 to 50. The bill comes on top of the price of the
        // radio bought above.
        game.PayForRepairs();
        Assert.Equal((50, money - market.valueUpgrade - market.valueRepairs), (stats.carHealth, stats.money));
        var hour = stats.time;
        // Eight scrap leave 12 of 20, add 28 to the car's health and cost one hour.
        game.RepairWithScrap(8);
        Assert.Equal((78, 12, hour + 1), (stats.carHealth, stats.scrap, stats.time));

        (stats.players[2].health, stats.players[2].radiation) = (40, 31);
        // One medkit takes 30 off the radiation, from 31 to 1, and adds 30 health, from 40 to 70.
        // It costs no time, so the clock below shows three hours: one for the repair and two of
        // rest.
        game.UseMedkit(stats.players[2]);
        Assert.Equal((70, 1, 0), (stats.players[2].health, stats.players[2].radiation, stats.medkit));
        game.Rest(hours: 2);
        Assert.Equal(hour + 3, stats.time);

        game.Click("Supplies", "Journal", "Scrap");
        game.WaitForText("Pick up any scrap");
        game.Click("Back", "Town");
        Assert.Same(square, game.WaitFor<TownPanel>().storedDisplay);

        // The crash comes after the purchases and repairs, with no explicit save in the test. The
        // resumed game must still have the repaired car, the emptied ammo shelf and no radio on
        // offer, or goods could be bought twice.
        using (var reopened = game.CrashAndResume())
        {
            reopened.EnterTown();
            var resumed = reopened.Game.Stats;
            Assert.Equal(
                (78, 0, null),
                (resumed.carHealth, resumed.Market.Supply(eResource.Ammo), resumed.Market.carUpgrade)
            );
            reopened.Device = device;
            Assert.True(reopened.LeaveTown());
            Assert.False(reopened.Game.GameManager.AtCity);
        }
    }

    [Theory]
    [MemberData(nameof(Devices))]
    public void APartyDrivesInToThePictureOfThePlaceAndOntoItsSquare(MenuDevice device)
    {
        using var game = Journey.At("stop-roadside");
        var stats = game.Game.Stats;
        // Below, the total distance and the miles of the current stretch both move on by 195,
        // keeping the two in step and leaving only a short drive to the next place.
        game.Device = device;
        (stats.distance, stats.currentStretchMiles) = (stats.distance + 195, stats.currentStretchMiles + 195);

        game.Click("Back");
        game.DriveUntil(() => game.CanClick("Continue"));
        var arrival = game.WaitFor<CityPanel>();
        var place = stats.CurrentDestination;
        Assert.Equal($"arrivals/{place.Art}", arrival.View.Picture.Sheet.Name);
        Assert.True(game.Shows(place.Name));

        game.EnterTown();
        // Entering the town must complete the arrival: the messages count as shown, the party may
        // leave, and the market holds exactly two jobs, which the list pattern checks.
        Assert.Equal(
            (eLocationState.ArrivedAndAfterMessages, true, true),
            (stats.LocationState, game.CanClick("Leave"), stats.Market.Jobs is [_, _])
        );
    }

    [Theory]
    [MemberData(nameof(Devices))]
    public void ATrainerTeachesOnceAndTheShackHasAKing(MenuDevice device)
    {
        using var game = At(StopShowcases.SmallTown, device, stats => stats.money = 170);
        var stats = game.Game.Stats;
        stats.CombatTraining.ParseCombatTechs($"{Techniques.BodyArmor},");
        stats.Market.combatTech = stats.CombatTraining.FindCombatTech(Techniques.FasterReload);

        // Clicking the known technique swaps it for the one on offer. The lesson costs 80 of the
        // 170, and the save string then holds FasterReload alone, not both.
        game.Click("Trainer", Techniques.BodyArmor);
        game.WaitForText("nothing new I can teach");
        Assert.Equal((90, $"{Techniques.FasterReload},"), (stats.money, stats.CombatTraining.GetSaveString()));
        game.Click("Back");

        // A draw of 1 meets nobody and a draw of 5 meets somebody. The first such meeting is the
        // King and the second, on the same draw, is not, so he appears once and his skin stays
        // unlocked.
        foreach (var (draw, king) in new[] { (1f, false), (5f, true), (5f, false) })
        {
            game.WaitForControl("Talk");
            stats.Random.Script(draw);
            game.Click("Talk");
            game.WaitForControl("Back");
            Assert.Equal((draw <= 1, king), (game.Shows("You encounter no one."), game.Shows("Hail to the King")));
            game.Click("Back");
        }
        Assert.True(stats.skinUnlocks[(int)eSkin.TheKing]);
    }

    [Theory]
    [MemberData(nameof(Devices))]
    public void AJobIsPaidOnceOnComingBackFromItsFight(MenuDevice device)
    {
        using var game = At(StopShowcases.City, device);
        var (stats, market) = (game.Game.Stats, game.Game.Stats.Market);
        // The generated jobs are replaced with known ones. The arguments are the fight, what is
        // paid, how much, and the difficulty; difficulty 2 is what selects the Medium template
        // checked below.
        market.Jobs =
        [
            market.GenerateJob("Defense", eResource.Money, 14, 2),
            market.GenerateJob("Graveyard", eResource.Fuel, 3, 1),
        ];

        game.TakeJob(1);
        // A single step after the job is taken, no control may be left on screen, so a second
        // press cannot take another job. Ammo stands at 220 because this job adds 20 to the
        // party's 200.
        game.Step();
        Assert.Empty(game.Controls);
        Assert.Equal((220, "MediumDefendTemplate"), (stats.ammo, stats.CurrentCombat));
        Finish(game, won: true);
        game.WaitForText("You earned 14 dollars.");
        // The page cannot be left until the pay message is acknowledged with Okay.
        Assert.False(game.CanClick("Back"));
        game.Click("Okay", "Back", "Jobs");
        game.WaitForControl("Graveyard");

        // The finished job has left the list, so the graveyard job is now the only one and there
        // is no second entry.
        Assert.False(game.CanClick("Job 2"));
        using var reopened = game.CrashAndResume();
        // 50 dollars plus the 14 earned make 64. A second payment after the restart would show as
        // 78.
        Assert.Equal((64, false), (reopened.Game.Stats.money, reopened.Game.Stats.Market.PayIsOwed));
    }

    [Theory]
    [InlineData(true, 64)]
    [InlineData(false, 50)]
    public void AJobResumedAfterARestartIsPaidOnlyIfItIsWon(bool won, int money)
    {
        using var game = At(StopShowcases.City);
        game.Game.Stats.Market.Jobs = [game.Game.Stats.Market.GenerateJob("Travel", eResource.Money, 14, 1)];
        game.TakeJob();

        // The restart falls between taking the job and fighting, so the job's terms must come back
        // from the save for the win to pay 14 and the loss nothing.
        using var reopened = game.CrashAndResume();
        Finish(reopened, won);
        reopened.EnterTown();
        reopened.Click("Jobs");
        reopened.WaitForText("no more jobs");
        Assert.Equal(money, reopened.Game.Stats.money);
    }

    [Fact]
    public void AHitAndRunsEarningsSurviveARestart()
    {
        using var game = At(StopShowcases.City, arrange: stats => stats.carHealth = 50);
        var market = game.Game.Stats.Market;
        // The 99 is only a placeholder amount for this kind of job: after the fight JobAmount must
        // lie between 1 and 40, set by how the fight went.
        market.Jobs = [market.GenerateJob("HitAndRun", eResource.Money, 99, 1)];
        game.TakeJob();

        using var resumed = game.CrashAndResume();
        resumed.StartFight();
        resumed.PlayFight();
        // Read while the results are still open, to compare with the repair the car receives back
        // in town: 50 plus this amount.
        var earned = resumed.Game.Stats.Market.JobAmount;
        Assert.InRange(earned, 1, 40);
        resumed.LeaveResults();
        resumed.EnterTown();
        resumed.Click("Jobs");
        resumed.WaitForText("gets a tune up.");
        Assert.Equal(50 + earned, resumed.Game.Stats.carHealth);
    }

    [Fact]
    public void AGoodLeavesTheListWhenItSellsOut()
    {
        using var game = At(StopShowcases.City);
        var market = game.Game.Stats.Market;
        // Only a single medkit is in stock, so goods with no supply must already be missing from
        // the list, and buying the one medkit must empty it.
        foreach (var good in market.Table.Goods)
            market.SetSupply(good.Resource, good.Resource == eResource.Medkit ? 1 : 0);

        game.Click("Buy");
        game.WaitForControl("Medkits");
        Assert.False(game.Shows("Fuel"));
        game.Click("Medkits", "Buy");
        game.WaitForText("nothing left to buy");
        Assert.False(game.Shows("Medkits"));
    }

    [Theory]
    [InlineData("Party", "Rest", "Rest")]
    [InlineData("Supplies", "Trade", "Keep Waiting")]
    public void ALeaderWhoStarvesWhileParkedEndsTheRunWithNothingLeftOpen(string tab, string page, string wait)
    {
        using var game = Journey.At("stop-roadside");
        var stats = game.Game.Stats;
        (stats.Leader.health, stats.Leader.infected, stats.food) = (1, true, 0);
        // The range starts at 1 to spare the leader, who sits at index 0 and has to be the one who
        // starves.
        foreach (var companion in stats.players[1..])
            companion.Kill();
        game.Click(tab, page);
        // Offers are turned down until the page shows its waiting button. On the rest page there
        // is no trade panel, so the condition is false at once.
        while (game.Showing<TradePanel>()?.Offer != null)
            game.Click("No");

        game.Click(wait);
        game.WaitForScene("GameOver");

        // The death interrupts a wait in progress, so both the flag for the time popup and the
        // popup itself must be cleared on the way to the game over scene.
        Assert.Equal((false, null), (game.Game.GameManager.bTimePopup, game.Showing<RoadPopup>()));
    }

    /// <summary>
    /// A player who waits for strangers clicks on the spot of Keep Waiting again and again: a click that lands as the
    /// wait ends meets the next stranger's offer, and must neither take it nor turn it down unread.
    /// </summary>
    [Fact]
    public void ClickingOnWhereKeepWaitingStoodNeverAnswersAnOfferUnread()
    {
        using var game = Journey.At("stop-roadside");
        var stats = game.Game.Stats;
        (stats.money, stats.food, stats.NoTrade) = (500, 500, true);
        game.Click("Supplies", "Trade");
        var panel = game.WaitFor<TradePanel>();
        while (panel.Offer != null)
            game.Click("No");
        // The position is taken while the button is on screen, because the later clicks go to the
        // bare spot whether or not the button is still there.
        var spot = game.WaitForControl("Keep Waiting").Bounds.Center;
        // Each round waits an hour, with a second click three steps after the first to catch the
        // popup opening. It ends when a stranger's offer is up, and gives up after 24 rounds.
        for (var hours = 0; hours < 24 && panel.Offer == null; hours++)
        {
            game.ClickAt(spot);
            game.Step(3);
            game.ClickAt(spot);
            game.DriveUntil(() => !game.Game.GameManager.bTimePopup);
        }
        var offer = panel.Offer ?? throw game.Failure("Nobody came in a day of waiting.");

        game.ClickAt(spot);
        game.Step();

        // A trade would clear NoTrade, as the stranded party's test shows, and a refusal would
        // remove the offer. Both being unchanged proves that the click was ignored.
        Assert.True(stats.NoTrade);
        Assert.Same(offer, panel.Offer);
        Assert.Empty(game.OverflowingTexts);
    }

    [Theory]
    [MemberData(nameof(Devices))]
    public void AStrandedPartyTradesItsWayOut(MenuDevice device)
    {
        using var game = Journey.At("stop-roadside");
        var stats = game.Game.Stats;
        (game.Device, stats.fuel, stats.NoTrade) = (device, 0, true);
        var miles = stats.distance;
        Assert.False(game.CanClick("Town"));

        // Every offer that does not bring fuel is turned down. Fuel is the one thing missing, so
        // the first such trade lets the party drive on and ends its NoTrade state.
        game.TradeUntil(() => stats.fuel > 0, trade => trade.theirResource == eResource.Fuel);
        game.Click("Back");
        game.DriveUntil(() => stats.distance > miles);
        Assert.False(stats.NoTrade);
    }

    /// <summary>
    /// With neither fuel nor a working car, the missing fuel is the reason given. The last row has
    /// no fuel either but may leave, because the solar panel stands in for it.
    /// </summary>
    [Theory]
    [InlineData(0, 0, null, "without fuel.")]
    [InlineData(5, 0, null, "while the car is broken.")]
    [InlineData(0, 50, CarParts.SolarPanel, "Ready to leave?")]
    public void OnlyACarThatRunsMayLeave(int fuel, int carHealth, string? part, string answer)
    {
        using var game = At(StopShowcases.City);
        var stats = game.Game.Stats;
        (stats.fuel, stats.carHealth, stats.topCarPart) = (fuel, carHealth, stats.GetCarUpgrade(part));
        game.Click("Leave");
        game.WaitForText(answer, seconds: 1);
    }

    [Fact]
    public void ANewRunDoesNotInheritTheLastOnesTown()
    {
        using var game = At(StopShowcases.City);
        Assert.True(game.Game.GameManager.AtCity);
        game.Click("Pause", "Main Menu");
        game.WaitUntil(() => game.Game.GameManager.LoadedLevel == "Title");

        // The next run starts 200 miles short of the same city, so AtCity can be true only if it
        // was carried over from the run just left.
        RoadShowcases.Approach(game.Game.Stats, StopShowcases.City, hour: 12, milesOut: 200);
        game.Game.GameManager.Transition("Road");
        game.WaitFor<RoadPanel>();
        Assert.False(game.Game.GameManager.AtCity);
    }

    [Theory]
    [InlineData("Rest", "1 hour")]
    [InlineData("Medkit", "You have 1 medkit remaining.")]
    public void ACountOfOneTakesItsNounInTheSingular(string page, string text)
    {
        using var game = At(StopShowcases.City, arrange: stats => stats.medkit = 1);
        game.Click("Party", page);
        // The text must be bounded by blanks or the ends of the string, so "1 hour" matches
        // neither "1 hours" nor "11 hour".
        var words = new Regex($@"(^|\s){Regex.Escape(text)}($|\s)");
        game.WaitUntil(() => game.Texts.Any(words.IsMatch), seconds: 1);
    }

    [Fact]
    public void StoppingARestDropsTheHourAndPausingHoldsIt()
    {
        using var game = At(StopShowcases.City);
        var stats = game.Game.Stats;
        var hour = stats.time;
        game.Click("Party", "Rest");
        game.Slide("Hours", 0.48f);
        game.WaitForText("6 hours", seconds: 1);
        game.Click("Rest");
        // Seeing 5 hours means that one of the six has passed and the second is under way.
        game.WaitForText("5 hours");

        game.Press(PadButton.Start);
        // The long wait while paused must not move the clock. Stopping then discards the
        // unfinished hour, so only the first one counts.
        game.Wait(5);
        game.Click("Resume", "Stop Resting");
        game.Wait(5);
        Assert.Equal(hour + 1, stats.time);
    }

    [Fact]
    public void FishingTakesTheChosenHoursAndEndsBackAtTheFire()
    {
        using var game = At(StopShowcases.City);
        var hour = game.Game.Stats.time;
        // The plus raises the stay from one hour to two, which is what the clock must show after
        // fishing.
        game.Click("Party", "Rest", "+", "Fish");
        game.FishAllHours();
        game.WaitFor<RestPanel>();
        Assert.Equal(hour + 2, game.Game.Stats.time);
        game.WaitForText($"Time: {TimeOfDay.Clock(hour + 2)}", seconds: 1);
    }

    [Fact]
    public void TheWrenchGameCannotBeLeftAndThePauseMenuIsNoTap()
    {
        using var game = At(StopShowcases.City, arrange: stats => (stats.carHealth, stats.scrap) = (50, 3));
        game.Click("Car", "Repair");
        game.WaitForControl("Use 2 Scrap");
        // The party has three scrap, so the choices of one and two appear but four does not.
        Assert.False(game.CanClick("Use 4 Scrap"));
        game.Click("Use 1 Scrap");
        var wrenches = game.WaitFor<WrenchGame>();
        // A distance to the goal exists once a wrench is in play. Only then does the absence of
        // controls show that the game cannot be left.
        game.WaitUntil(() => wrenches.NextDistanceToGoal != null);
        Assert.Empty(game.Controls);

        game.Press(Key.Escape);
        game.WaitFor<PauseMenu>(seconds: 1);
        // With the pad, Resume is pressed by a button rather than pointed at. If that press
        // reached the wrench game it would count as a tap, so the wrench must still be in play
        // and, left alone, repair nothing.
        game.Device = MenuDevice.Pad;
        game.Click("Resume");
        Assert.NotNull(wrenches.NextDistanceToGoal);
        game.WaitForText("You repaired for 0");
    }

    [Fact]
    public void AWeakLeaderIsAskedBeforeScavengingAndThePauseKeyWorksInTown()
    {
        using var game = At(StopShowcases.City, arrange: stats => stats.Leader.health = 20);
        var stats = game.Game.Stats;
        var (hour, food) = (stats.time, stats.food);
        game.Press(Key.Escape);
        game.Click("Resume", "Party", "Put Down");
        game.WaitFor<KillPanel>();
        // The leader is not among those who can be put down.
        Assert.False(game.CanClick(stats.Leader.playerName));

        // Refusing must cost neither time nor food. Accepting takes one hour, uses up food and
        // sets the scavenging fight.
        game.Click("Back", "Supplies", "Scavenge", "No");
        Assert.Equal((hour, food), (stats.time, stats.food));
        game.Click("Scavenge", "Yes");
        Assert.Equal((hour + 1, "ScavengeTemplate"), (stats.time, stats.CurrentCombat));
        Assert.True(stats.food < food);
    }

    [Theory]
    [InlineData("Options")]
    [InlineData("Help")]
    [InlineData("Achievements")]
    [InlineData("Tombstones")]
    public void ThePauseMenusPagesComeBackToItWithTimeStillStopped(string page)
    {
        using var game = At(StopShowcases.City, MenuDevice.Pad);
        game.Press(PadButton.Start);
        game.Click(page);
        // The pause menu has to be gone before going back, or Back would act on the menu itself
        // and not on its page.
        game.WaitUntil(() => game.Showing<PauseMenu>() == null);

        game.Back();
        game.WaitFor<PauseMenu>(seconds: 1);
        Assert.Equal(0, game.World.Clock.TimeScale);
        // Opening a shop page after Resume shows that the stop responds again, and time runs at
        // its normal rate.
        game.Click("Resume", "Buy");
        Assert.Equal(1, game.World.Clock.TimeScale);
    }

    [Fact]
    public void SafeHavenBeginsTheFinaleInPlaceOfATown()
    {
        using var game = Journey.At("stop-arrival-20");
        game.Click("Continue");
        Assert.Equal(("CollectTemplate", false), (game.Game.Stats.CurrentCombat, game.Game.GameManager.SetTown));
    }

    /// <summary>
    /// The rows sit on both sides of each change: 7 and 18 are the first and last hours of day, 6
    /// and 19 belong to the night.
    /// </summary>
    [Theory]
    [InlineData(6, "night")]
    [InlineData(7, "day")]
    [InlineData(18, "day")]
    [InlineData(19, "night")]
    public void AnEndlessStopIsPicturedByDayOnlyFromSevenToSix(int hour, string light)
    {
        using var game = Journey.At("stop-arrival-endless-city-day");
        var arrival = game.WaitFor<CityPanel>();
        game.Game.Stats.time = hour;

        // The arrival was already pictured for the showcase's own hour, so the routine is run
        // again after the clock is changed and given two steps to choose the new picture.
        game.World.Find<GPS>()!.StartRoutine(arrival.VisitEndlessCity());
        game.Step(2);

        Assert.Equal($"arrivals/endless-city-{light}", arrival.View.Picture.Sheet.Name);
    }

    [Theory]
    [InlineData("Fit the New Part", CarParts.ChainsawWindows, true)]
    [InlineData("Fit the New Part", CarParts.ChainsawWindows, false)]
    [InlineData("Keep the Old Part", CarParts.Carrier, true)]
    [InlineData("Keep the Old Part", CarParts.Carrier, false)]
    public void OnlyOneOfTwoPartsForASlotStays(string choice, string kept, bool crash)
    {
        using var game = Journey.At("stop-found-part");
        game.Click(choice);
        game.WaitFor<RoadPanel>();
        // The part not chosen must be dropped: with tempCarUpgrade empty, the question is settled
        // and, as the check below shows, does not return after a restart.
        Assert.Equal((kept, null), (game.Game.Stats.topCarPart?.name, game.Game.GameManager.tempCarUpgrade));

        using var reopened = game.Reopen(crash);
        Assert.Equal((kept, null), (reopened.Game.Stats.topCarPart?.name, reopened.Game.GameManager.tempCarUpgrade));
    }

    [Fact]
    public void AnEndlessStopCountsTowardsItsSkulls()
    {
        using var game = Journey.At("stop-endless");
        var (stats, slots) = (game.Game.Stats, game.Game.Stats.SkullInfo.ActiveSkulls);
        eSkull[] counted = [eSkull.Sell_Food, eSkull.Buy_CarParts, eSkull.Buy_Out, eSkull.Talk];
        // The copies made by "with" get a goal of 999, far out of reach, so no skull completes and
        // gets replaced while its progress is being counted. The catalogue's own skulls keep their
        // goals.
        foreach (var (slot, type) in slots.Zip(counted))
            (slot.skull, slot.progress) = (stats.SkullInfo.GetSkull(type)! with { goal = 999 }, 0);
        foreach (var good in stats.Market.Table.Goods)
            stats.Market.SetSupply(good.Resource, good.Spare || good.Resource == eResource.Scrap ? 2 : 0);
        stats.money = 500;

        game.Sell(eResource.Food, steps: 3);
        game.Buy(eResource.Muffler, steps: 2);
        game.Buy(eResource.Scrap, steps: 2);
        game.Buy(eResource.Tire);
        game.WaitForControl("Talk");
        stats.Random.Script(5);
        game.Click("Talk", "Back");
        // Three steps of food count 30, ten a step. Buying parts repeatedly counts once, the
        // muffler and the scrap are two goods bought out, and the talk counts once.
        Assert.Equal([30, 1, 2, 1], slots.Take(counted.Length).Select(slot => slot.progress));
    }

    [Fact]
    public void EveryPartJobAndTechniqueOnOfferFitsItsPage()
    {
        using var game = Journey.At("stop-upgrade-replace");
        var (stats, market) = (game.Game.Stats, game.Game.Stats.Market);
        foreach (var part in stats.CarUpgrades.List)
        {
            market.carUpgrade = part;
            Reopen<CarUpgradePanel>();
        }
        foreach (var technique in stats.CombatTraining.List)
        {
            market.combatTech = technique;
            Reopen<CombatTrainerPanel>();
        }
        foreach (var kind in stats.Content.Table<JobKind[]>("data/jobs.yaml"))
        {
            for (var difficulty = 1; difficulty <= 3; difficulty++)
            {
                market.Jobs = [market.GenerateJob(kind.Combat, eResource.Battery, 3, difficulty)];
                Reopen<JobsPanel>();
            }
        }

        // Pages are found by the name of their type. Everything is dismissed first so that the
        // page is built again from the market just changed, and then its texts are measured.
        void Reopen<T>()
            where T : StopPanel
        {
            var pages = game.Road.Scene.Stops.MenuPanelManager;
            pages.DismissAll();
            pages.BringIn(typeof(T).Name);
            game.WaitFor<T>();
            Assert.Empty(game.OverflowingTexts);
        }
    }

    /// <summary>
    /// The town tab is listed twice because it shows two pictures, the backdrop and the forest, and
    /// both have to match the sky.
    /// </summary>
    private static readonly (string Tab, string Picture)[] Tabs =
    [
        ("Town", "square/backdrop"),
        ("Town", "square/forest"),
        ("Party", "camp/city"),
        ("Supplies", "town/stores"),
        ("Car", "town/layby"),
    ];

    [Theory]
    [InlineData(6, "scenery/sky-dawn")]
    [InlineData(12, "scenery/sky-noon")]
    [InlineData(17, "scenery/sky-dusk")]
    [InlineData(23, "scenery/sky-night")]
    public void TheStopsPicturesStandUnderTheRoadsSkyOfTheHour(int hour, string sky)
    {
        using var game = At(StopShowcases.SmallTown, arrange: stats => stats.time = hour);
        game.WaitFor<TownPanel>();
        foreach (var (tab, picture) in Tabs)
        {
            game.Click(tab);
            game.Wait(2);
            // Asks for the picture with the same lighting names the stop should have used, so a
            // sprite lit for another hour has a different sheet. Sprites on hidden tabs are ruled
            // out by ActiveInHierarchy.
            var shown = game.World.Art.Get(picture, "overhead", sky);
            Assert.Contains(
                game.World.Running<Sprite>(),
                sprite => sprite.Sheet == shown && sprite.Node.ActiveInHierarchy
            );
        }
    }

    /// <summary>
    /// The test's own changes run after Arrive, so they override what the arrival sets up. The
    /// device is chosen before the stop is shown.
    /// </summary>
    private static Journey At(int place, MenuDevice device = MenuDevice.Mouse, Action<Stats>? arrange = null)
    {
        var game = new Journey { Device = device };
        game.Show(
            StopShowcases.At(
                "test",
                stats =>
                {
                    StopShowcases.Arrive(stats, place);
                    arrange?.Invoke(stats);
                }
            )
        );
        return game;
    }

    /// <summary>
    /// Starts the pending fight, declares its outcome directly and leaves the results, which leads
    /// back to the stop. A job must have been taken beforehand.
    /// </summary>
    private static void Finish(Journey game, bool won)
    {
        game.StartFight().Outcome.GameOver(won);
        game.LeaveResults();
    }
}
