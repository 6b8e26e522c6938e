/*
 * Checks which events the road brings and what they do to the party. MapEvents weighs and draws
 * events, and its Meet turns a table row into a pending event or into nothing; EventEffects then
 * applies that event to the stats and returns the message. The Happen helper runs both steps for a
 * row made by the test, while Apply runs only the second. Both work on the one rig of the test
 * case, so effects add up within a test.
 */
using Quobble.Game.Core;
using Quobble.Game.Travel.Events;
using Quobble.Tests.Core;

namespace Quobble.Tests.Travel;

public sealed class RoadEventTests
{
    private readonly RunRig rig = new();

    private Stats Stats => rig.Stats;

    /// <summary>
    /// BadWeather is switched on in all the cases, yet weather keeps a factor of 1 in the campaign
    /// case: the modifier counts only in an endless run, where the factor is 1.2 * 1.5 = 1.8.
    /// </summary>
    [Theory]
    [InlineData(1, false, eCar.StationWagon, eEvent.Special, 1.4f)]
    [InlineData(4, false, eCar.StationWagon, eEvent.Sickness, 1.4f)]
    [InlineData(4, false, eCar.Jaguar, eEvent.POI, 2)]
    [InlineData(2, false, eCar.Gorsedge, eEvent.Tombstone, 2)]
    [InlineData(2, false, eCar.StationWagon, eEvent.Weather, 1)]
    [InlineData(1, true, eCar.StationWagon, eEvent.Weather, 1.2f * 1.5f)]
    public void TheOddsFollowDifficultyCarAndModifiers(
        int difficulty,
        bool endless,
        eCar car,
        eEvent kind,
        float factor
    )
    {
        (Stats.difficulty, Stats.Endless, Stats.carType) = (difficulty, endless, car);
        Stats.EndlessModifiers.FindModifier(Modifiers.BadWeather)!.bOn = true;
        Assert.Equal(EventTables.Of(Stats.Content).Weights[kind] * factor, new MapEvents(Stats).WeightOf(kind), 3);
    }

    /// <summary>
    /// It is raining at the start, so rain must not be drawn. The hour and destination narrow the
    /// rest, down to sand and fog in the second case.
    /// </summary>
    [Theory]
    [InlineData(8, 1, new[] { eWeather.Blizzard, eWeather.Sand, eWeather.Heat, eWeather.Fog })]
    [InlineData(9, 13, new[] { eWeather.Sand, eWeather.Fog })]
    public void WeatherAlwaysChangesAndSuitsTheHourAndTheSide(int hour, int destination, eWeather[] possible)
    {
        (Stats.weather, Stats.time, Stats.currentDestination) = (eWeather.Rain, hour, destination);
        var events = new MapEvents(Stats);
        var drawn = Enumerable
            .Range(0, 500)
            .Select(_ => ((EventWeather)events.GetWeatherEvent()!.mapEvent!).WeatherCondition);
        // The draws are sorted by enum value, so the expected lists must be written in that order.
        // With 500 draws each possible weather should turn up.
        Assert.Equal(possible, drawn.Distinct().Order());
    }

    /// <summary>
    /// The message must name the amount really moved. Food goes in whole units (23.48 becomes 23)
    /// and fuel in halves (1.6 becomes 1.5). A loss of 5 from a tank of 2.5 takes only 2 and leaves
    /// 0.5, and the money loss is not told at all.
    /// </summary>
    [Theory]
    [InlineData(eResource.Food, 23.48f, "23 food", 523, 2.5f)]
    [InlineData(eResource.Food, -2.5f, "3 food", 497, 2.5f)]
    [InlineData(eResource.Fuel, 1.6f, "1.5 fuel", 500, 4)]
    [InlineData(eResource.Fuel, -0.55f, "0.5 fuel", 500, 2)]
    [InlineData(eResource.Fuel, -5, "2 fuel", 500, 0.5f)]
    [InlineData(eResource.Medkit, 1.9f, "1 medkit", 500, 2.5f)]
    [InlineData(eResource.Money, -5, null, 500, 2.5f)]
    public void WhatIsAnnouncedIsWhatChangesHands(eResource kind, float amount, string? told, int food, float fuel)
    {
        Stats.fuel = 2.5f;
        Assert.Equal(
            told,
            Happen(
                new()
                {
                    Text = "[resource]",
                    Resource = kind,
                    MinMax = [amount, amount],
                }
            )
        );
        Assert.Equal((food, fuel), (Stats.food, Stats.fuel));
    }

    /// <summary>
    /// One spare is used up and the car goes on; with none it stops. A text built around [car part]
    /// announces a replacement, so without a spare it gives way to a plain sentence about the
    /// broken part. Unbreakable tires cancel the event, which is why its message is null.
    /// </summary>
    [Theory]
    [InlineData("Bang.", 1, null, "Bang. You replace it from supplies.", false)]
    [InlineData("Bang.", 0, null, "Bang. You don't have the supplies to replace it. Try trading for one.", true)]
    [InlineData("New [car part] on the [car].", 1, null, "New tire on the station wagon.", false)]
    [InlineData(
        "New [car part].",
        0,
        null,
        "A tire has broken. You don't have the supplies to replace it. Try trading for one.",
        true
    )]
    [InlineData("Bang.", 0, CarParts.NevRBreakTires, null, false)]
    public void ABreakdownTakesASpareOrStopsTheCar(string text, int spares, string? part, string? told, bool stopped)
    {
        Stats.tire = spares;
        rig.Fit(part);
        Assert.Equal(
            told,
            Happen(
                new()
                {
                    Text = text,
                    Resource = eResource.Tire,
                    MinMax = [-1, -1],
                }
            )
        );
        Assert.Equal((0, stopped), (Stats.tire, Stats.BrokenCarParts()));
    }

    [Fact]
    public void AProtectedEventTakesNothingAndHurtsNobody()
    {
        rig.Fit(CarParts.ArmoredWindows);
        var told = Happen(
            new()
            {
                Text = "[Player]",
                EventSubtype = eEventSubtype.ArmoredWindows,
                Damage = 50,
                Infect = true,
            }
        );
        // The row's own text gives way to the protected one, and its damage and infection must not
        // reach the party.
        Assert.Matches("^(Bo|Cy|Di|Ed) almost gets bit", told);
        Assert.Equal((500, 10), (Stats.food, Stats.fuel));
        Assert.All(Stats.players, member => Assert.Equal((100, false), (member.health, member.infected)));
    }

    [Fact]
    public void TheLastCompanionIsLostOnlyOnceAndStonejawLeavesInStyle()
    {
        // Leaves the leader and a single companion, so the next loss is the last one possible.
        foreach (var other in Stats.players[2..])
            other.Kill();
        Stats.players[1].playerName = "Stonejaw";
        var lost = ResourceEventLists.Of(Stats.Content).All.First(row => row.EventSubtype == eEventSubtype.LostParty);

        Assert.Contains("Stonejaw knows what must be done.", Happen(lost));
        Assert.Equal(("Stonejaw", 1), (Stats.LostPartyMember, Stats.RemainingPartyMembers()));
        Assert.Equal([EAchievementNames.ACH_Stonejaw], rig.Achievements);
        // With no companion left the same row yields no event, and so no message.
        Assert.Null(Happen(lost));
    }

    /// <summary>
    /// An infected member gets the row's InfectName and is sick for 6 instead of 4. The name
    /// Stonejaw is recognised in lower case and turns the sentence round. The season changes only
    /// the wording, not the condition or its term.
    /// </summary>
    [Theory]
    [InlineData("Bo", false, false, "Bo has exhaustion", 4)]
    [InlineData("Bo", true, false, "Bo has the shuffles", 6)]
    [InlineData("stonejaw", false, false, "Exhaustion has stonejaw", 4)]
    [InlineData("Bo", false, true, "Bo ate too much candy and got an upset tummy.", 4)]
    public void SicknessDependsOnWhoGetsItAndWhen(string name, bool infected, bool season, string told, int term)
    {
        var member = Stats.players[1];
        (member.playerName, member.infected, Stats.halloween, Stats.bTutorial) = (name, infected, season, true);
        var row = new EventSickness
        {
            Name = "exhaustion",
            InfectName = "the shuffles",
            Length = 4,
        };
        Assert.Equal(told, Apply(new PendingEvent(row)));
        Assert.Equal((eCondition.Sick, term), (member.condition, member.sicknessTerm));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryRowReadsCleanlyAndSeasonalOnesKeepToTheirSeason(bool season)
    {
        var sawSeasonal = false;
        // A new rig per seed gives a different draw from the same starting state, and the supplies
        // set below let events that take something find it.
        for (var seed = 0; seed < 1000; seed++)
        {
            var stats = new RunRig(seed).Stats;
            (stats.halloween, stats.ammo, stats.money, stats.scrap, stats.medkit) = (season, 30, 30, 3, 1);
            var pending = new MapEvents(stats).GetResourceEvent();
            sawSeasonal |= pending?.mapEvent is EventResource { IsSeasonal: true };
            // Looks for placeholders left unfilled and for an amount of zero. The word boundary
            // lets "10 " pass while "0 " fails; no event counts as an empty message.
            Assert.DoesNotMatch(
                @"[\[\]]|\b0 ",
                new EventEffects(stats, _ => { }).ApplyPendingEvent(pending)?.Message ?? ""
            );
        }
        // Works both ways: off season no seasonal row may appear in the thousand draws, and in
        // season at least one must.
        Assert.Equal(season, sawSeasonal);
    }

    /// <summary>
    /// Meet may return null when the row cannot happen to this party, and Apply passes that on as a
    /// null message.
    /// </summary>
    private string? Happen(EventResource row) => Apply(new MapEvents(Stats).Meet(row));

    private string? Apply(PendingEvent? pending) =>
        new EventEffects(Stats, _ => { }).ApplyPendingEvent(pending)?.Message;
}
