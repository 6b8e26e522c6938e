/*
 * Follows the party hour by hour along the road: miles driven, weather, arrival, messages, score
 * and writes to the store. An hour takes two calls in order, Calculate and then CalculateChanges,
 * and a test may set its own PendingEvent between them. The hour, the position and the stats
 * belong to one rig, so a change made through the stats is seen by the next hour. An endless run
 * also needs CountMiles after the hour to credit the miles to the skulls.
 */
using Quobble.Game.Core;
using Quobble.Game.Travel;
using Quobble.Game.Travel.Events;
using Quobble.Game.Travel.Routes;
using Quobble.Tests.Combat;
using Quobble.Tests.Core;

namespace Quobble.Tests.Travel;

public sealed class TravelHourTests
{
    private readonly RunRig rig = new();
    private readonly TravelHour hour;

    /// <summary>
    /// The starting point for the tests is noon, 200 miles short of place 3; those needing another
    /// distance call Approach again.
    /// </summary>
    public TravelHourTests()
    {
        RoadShowcases.Approach(Stats, place: 3, hour: 12, milesOut: 200);
        hour = new TravelHour(Stats, rig.Position, new EventEffects(Stats, _ => { }));
    }

    private Stats Stats => rig.Stats;

    /// <summary>
    /// A full hour is 45 miles, and rain or fog cuts it to 22. Rain tires undo the loss in rain but
    /// not in fog. With an empty tank only the solar panel moves the car, 5 miles here.
    /// </summary>
    [Theory]
    [InlineData(eWeather.Rain, 10, null, 22)]
    [InlineData(eWeather.Rain, 10, CarParts.V6Engine, 25)]
    [InlineData(eWeather.Rain, 10, CarParts.RainTires, 45)]
    [InlineData(eWeather.Fog, 10, CarParts.RainTires, 22)]
    [InlineData(eWeather.Heat, 10, null, 45)]
    [InlineData(eWeather.Rain, 0, CarParts.SolarPanel, 5)]
    [InlineData(eWeather.Normal, 0, null, 0)]
    public void WeatherPartsAndFuelSetTheMiles(eWeather weather, float fuel, string? part, int miles)
    {
        Stats.ChangeWeather(weather, 9);
        Stats.fuel = fuel;
        rig.Fit(part);
        QuietHour();
        // The clock moves on an hour even when the car does not.
        Assert.Equal((200 - miles, 13), (rig.Position.DistanceToLandmark(), Stats.time));
    }

    /// <summary>
    /// A length of 6, used up at two an hour, lasts three hours without a message; the fourth
    /// brings the clearing.
    /// </summary>
    [Fact]
    public void WeatherWearsOffTwiceAnHour()
    {
        Stats.ChangeWeather(eWeather.Heat, 6);
        for (var hours = 0; hours < 3; hours++)
            QuietHour();
        Assert.Empty(hour.EarlyMessages);
        QuietHour();
        Assert.Equal(["The sky clears up."], hour.EarlyMessages);
    }

    /// <summary>
    /// An hour could cover 45 miles, but the trip must stop at the landmark 20 miles off. A car
    /// already 20 miles past it arrives as well.
    /// </summary>
    [Theory]
    [InlineData(20)]
    [InlineData(-20)]
    public void TheLastHourEndsExactlyAtTheStop(int milesOut)
    {
        RoadShowcases.Approach(Stats, place: 3, hour: 12, milesOut);
        QuietHour();
        Assert.Equal((eLocationState.Arrived, 3), (Stats.LocationState, (int)rig.TouchingLandmark().landmarkID));
    }

    [Theory]
    [InlineData(1, "1 mile to Vesper")]
    [InlineData(2, "2 miles to Vesper")]
    public void ALegIsAnnouncedInMilesOrAMile(int milesOut, string announcement)
    {
        RoadShowcases.Approach(Stats, place: 3, hour: 12, milesOut);
        hour.AnnounceLeg();
        Assert.Equal([announcement], hour.EarlyMessages);
    }

    [Fact]
    public void TheEventIsToldFirstThenFoodFuelCarAndParty()
    {
        (Stats.food, Stats.fuel, Stats.carHealth, Stats.players[1].health, Stats.players[2].health) = (
            1,
            0.25f,
            1,
            1,
            1
        );
        Stats.Random.Script(0);
        hour.Calculate();
        // Set after Calculate, so that CalculateChanges applies this event and tells it first.
        hour.PendingEvent = new PendingEvent(new EventResource { Text = "Event", Resource = eResource.Nothing });
        hour.CalculateChanges();
        string[] starts =
        [
            "Event",
            "You are out of food",
            "You are out of fuel",
            "The station wagon",
            "Bo has",
            "Cy has",
        ];
        // Only the beginnings are compared, each cut to the length of its expected start. A
        // surplus message would run past the end of the list and fail the test.
        Assert.Equal(starts, hour.Messages.Select((message, i) => message[..starts[i].Length]));
    }

    /// <summary>
    /// With 60 landmarks visited the map has no next place and gives Landmark.Blank, so arrival
    /// must follow from the stored endless distance, 30 miles ahead, without logging an error.
    /// </summary>
    [Fact]
    public void AnEndlessRunThatHasOutrunTheMapStillArrives()
    {
        (Stats.Endless, Stats.currentDestination, Stats.currentStretchMiles) = (true, 0, 0);
        (Stats.visitedLandmarks, Stats.EndlessDistanceToLandmark) = ([.. Enumerable.Range(0, 60)], Stats.distance + 30);
        Assert.Same(Landmark.Blank, rig.TouchingLandmark());
        QuietHour();
        Assert.Equal(eLocationState.Arrived, Stats.LocationState);
        Assert.Empty(rig.Log.Errors);
    }

    [Fact]
    public void AnEndlessFirstLegShorterThanAnHourEndsAtItsStop()
    {
        (Stats.Endless, Stats.currentDestination, Stats.distance, Stats.currentStretchMiles) = (true, 0, 0, 0);
        (Stats.visitedLandmarks, Stats.EndlessDistanceToLandmark) = ([0], 30);
        QuietHour();
        // The stop is 30 miles off, less than an hour's 45, so the distance must end at exactly
        // 30.
        Assert.Equal((eLocationState.Arrived, 30), (Stats.LocationState, Stats.distance));
    }

    /// <summary>
    /// The same stretch grows from 230 miles by 1.4 (322) and by 1.6 (368).
    /// </summary>
    [Theory]
    [InlineData(1, 230)]
    [InlineData(3, 322)]
    [InlineData(4, 368)]
    public void HarderCampaignsHaveLongerRoads(int difficulty, int miles)
    {
        Stats.difficulty = difficulty;
        Assert.Equal(miles, rig.Position.DestinationMiles(rig.Position.Start, (eLandmark)1));
    }

    [Fact]
    public void TheEndlessScoreCountsTheDeadToTheirGravesAndTheBabyWhileItLives()
    {
        (Stats.Endless, Stats.distance, Stats.timeTaken) = (true, 400, 20);
        Stats.players[4].Kill();
        Stats.distance = 1234;
        foreach (var name in (string[])[Modifiers.AllFatZombies, Modifiers.DeepSleeper, Modifiers.BabyOnBoard])
            Stats.EndlessModifiers.FindModifier(name)!.bOn = true;
        // The four still alive count a tenth of 1234 miles each, the dead one a tenth of the 400
        // reached at death: 4 * 123 + 40 = 532. The next two figures agree with a quarter and
        // minus a tenth of that, cut to whole numbers.
        Assert.Equal(new EndlessScore(4 * 123 + 40, 133, -53, 0, 100), EndlessScore.Of(Stats));

        (Stats.Baby, Stats.timeTaken) = (true, 900);
        // The baby's share agrees with 15% of 532, 79.8 cut to 79, and it is kept although the
        // total has fallen to 0 after so long a time.
        Assert.Equal((79, 0), (EndlessScore.Of(Stats).Baby, EndlessScore.Of(Stats).Total));
    }

    [Fact]
    public void AMapLineClimbsTheGridAndStopsAtItsShare()
    {
        var line = new PixelLine(new(0, 0), new(9.4f, 3)) { bImmediate = true, percent = 0.5f };
        // Points lie on a grid of 3. The line is about 1 high at x = 3, which snaps to 0, and
        // about 1.9 at x = 6, which snaps to 3. Half of the four points are then placed.
        Assert.Equal([new(0, 0), new(3, 0), new(6, 3), new(9, 3)], line.Points);
        Assert.Equal(2, line.Placed);
    }

    /// <summary>
    /// Covers a gain, a tire breaking without a spare and a part fitted to the car; whatever the
    /// hour changes must reach the store in one write.
    /// </summary>
    [Theory]
    [InlineData(eResource.Food, 20, null)]
    [InlineData(eResource.Tire, -1, null)]
    [InlineData(eResource.Nothing, 0, CarParts.Garden)]
    public void AnHourIsWrittenInOneWrite(eResource kind, int amount, string? part)
    {
        (Stats.tire, Stats.hasTire) = (0, true);
        rig.Fit(part);
        Stats.Random.Script(0);
        hour.Calculate();
        hour.PendingEvent = new PendingEvent(new EventResource { Text = "Event", Resource = kind }, num: amount);

        hour.CalculateChanges();

        Assert.Equal(1, rig.Writes);
    }

    /// <summary>
    /// An endless hour's miles are written with it and wait in the run; the pause after it counts them towards each
    /// skull in one write, and once.
    /// </summary>
    [Fact]
    public void AnEndlessHoursMilesCountOnceInOneWriteAfterIt()
    {
        eSkull[] travel = [eSkull.Travel, eSkull.Travel_No_Rest, eSkull.Travel_No_Scavenge];
        var skulls = Stats.CountToward(travel);
        // Puts the stop 500 miles away so that the hour cannot end in an arrival.
        Stats.EndlessDistanceToLandmark = Stats.distance + 500;
        QuietHour();
        var (miles, writes) = (hour.MoveSpeed, rig.Writes);
        Assert.Equal((1, miles, 0), (writes, Stats.UncountedMiles, skulls[0].progress));

        hour.CountMiles();
        // The first call has emptied the uncounted miles, so this one must add neither progress
        // nor a write.
        hour.CountMiles();

        Assert.Equal((0, writes + 1), (Stats.UncountedMiles, rig.Writes));
        Assert.Equal(travel.Select(_ => miles), skulls.Take(travel.Length).Select(slot => slot.progress));
    }

    private void QuietHour()
    {
        // A scripted draw of 0 keeps chance out of the hour, so that tests can predict its miles
        // and messages.
        Stats.Random.Script(0);
        hour.Calculate();
        hour.CalculateChanges();
    }
}
