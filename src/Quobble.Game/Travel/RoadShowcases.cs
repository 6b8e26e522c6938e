/*
 * Lists named showcases, each a run put into some state and shown on the road. Road and OnRoad
 * take two callbacks: one edits Stats before the scene loads, the other acts on the loaded scene,
 * for instance to open a drawer or a popup. Neither runs while the list is built, only when Stage
 * is played. Approach places a campaign run on the map for many of them, while Endless and
 * Tutorial set the mile counters themselves.
 */
using Quobble.Engine.Scenes;
using Quobble.Engine.Widgets;
using Quobble.Game.Core;
using Quobble.Game.Frontend;
using Quobble.Game.Showcases;
using Quobble.Game.Travel.Events;

namespace Quobble.Game.Travel;

/// <summary>The road in every landscape, weather and light, and everything that opens over it.</summary>
public sealed class RoadShowcases : IShowcaseSource
{
    private const int Noon = 12;
    private const int Dusk = 17;
    private const int Night = 23;
    private const int MilesOut = 12;

    /// <summary>
    /// The "route" entry stops 0 miles short, so the party is at its place when the choice opens.
    /// It runs for 5 seconds because the lines there grow a pixel a frame.
    /// </summary>
    public IEnumerable<Showcase> Showcases() =>
        [
            .. Enum.GetValues<eBackgroundType>().SelectMany(Landscape),
            .. Enum.GetValues<eWeather>().Skip(1).SelectMany(Weather),
            Road("dawn", stats => Approach(stats, 11, hour: 7)),
            Road("dusk", stats => Approach(stats, 5, Dusk)),
            Road("hurt", Hurt),
            Road("endless", Endless),
            Road("tutorial", Tutorial),
            Road("pace", Hurt, game => Open(game, "Pace")),
            Road("rations", Hurt, game => Open(game, "Rations")),
            Road("map", stats => Approach(stats, 12, Dusk), game => Open(game, "Map")),
            Road(
                "message",
                Hurt,
                game => Gps(game).CreatePopup(EventTables.Of(game.Stats.Content).EventWeatherList[0].Text)
            ),
            Road(
                "pace-message",
                Hurt,
                game =>
                {
                    // The drawer is opened first, so the message arrives over a drawer that is
                    // already out.
                    Open(game, "Pace");
                    Gps(game).CreatePopup(EventTables.Of(game.Stats.Content).EventWeatherList[0].Text);
                }
            ),
            Road(
                "map-message",
                stats => Approach(stats, 12, Dusk),
                game =>
                {
                    Open(game, "Map");
                    Gps(game).CreatePopup(EventTables.Of(game.Stats.Content).EventWeatherList[0].Text);
                }
            ),
            Road("prompt", Hurt, game => Gps(game).CreatePopupPrompt(new MapEvents(game.Stats).GetMyTombstone())),
            Road("time", Hurt, game => game.GameManager.TimePopup(4, eTimeChange.City)),
            Road(
                "not-saving",
                Hurt,
                game => game.SaveSystem.Notices.Tell(SaveWords.NotSaving(SaveWords.FolderInTheWay))
            ),
            Road("route-first", _ => { }, seconds: 5),
            Road(
                "route",
                stats => Approach(stats, 16, Noon, milesOut: 0),
                game => Gps(game).Scene.ShowRouteChoice(),
                5
            ),
        ];

    /// <summary>Puts a run on the shortest way to a place, so many miles short of it.</summary>
    public static void Approach(Stats stats, int place, int hour, int milesOut = MilesOut)
    {
        // The place is an index into the map and cannot be the start itself, since a route of one
        // place has no leg to measure.
        var position = new RoadPosition(stats);
        List<Landmark> route = [position.Landmarks[place]];
        // Walks back from the place to the start, putting in front the first landmark in map order
        // that has a road to the current front. First throws if no road leads there.
        while (route[0] != position.Start)
            route.Insert(0, position.Landmarks.First(before => before.RoadTo(route[0].landmarkID) != null));
        // Pairs each place with the next, so a route of three places gives two legs, already
        // lengthened for the difficulty.
        var legs = route.Zip(route.Skip(1), (from, to) => position.DestinationMiles(from, to.landmarkID)).ToList();
        // The place ahead is left out, as it counts as visited only on departure.
        stats.visitedLandmarks = [.. route.SkipLast(1).Select(passed => (int)passed.landmarkID)];
        stats.currentDestination = place;
        // With legs of 100 and 50 miles and 12 to go, the run has driven 138 miles in all and 38
        // on this leg. Both counters must agree, as RoadPosition reads the one or the other.
        stats.distance = legs.Sum() - milesOut;
        stats.currentStretchMiles = legs[^1] - milesOut;
        stats.LocationState = eLocationState.NotAtCity;
        stats.time = hour;
    }

    private static IEnumerable<Showcase> Landscape(eBackgroundType country) =>
        DayAndNight(
            country,
            (stats, hour) =>
            {
                // The start is skipped because Approach needs a leg before the place. A country
                // that no other landmark has makes First throw when the showcase is played.
                var place = RoadPosition.MapOf(stats.Content).Skip(1).First(place => place.background == country);
                Approach(stats, (int)place.landmarkID, hour);
            }
        );

    private static IEnumerable<Showcase> Weather(eWeather weather) =>
        DayAndNight(
            weather,
            (stats, hour) =>
            {
                // Spreads the weathers along the map: value 1 is shown near place 4 and value 2
                // near place 7.
                Approach(stats, 3 * (int)weather + 1, hour);
                stats.ChangeWeather(weather, 8);
            }
        );

    /// <summary>
    /// Names come from the enum value, so Mountain gives "mountain-day" at 12 and "mountain-night"
    /// at 23, to which Road adds its prefix.
    /// </summary>
    private static Showcase[] DayAndNight(Enum subject, Action<Stats, int> arrange) =>
        [
            Road($"{subject}-day".ToLowerInvariant(), stats => arrange(stats, Noon)),
            Road($"{subject}-night".ToLowerInvariant(), stats => arrange(stats, Night)),
        ];

    private static Showcase Road(
        string name,
        Action<Stats> arrange,
        Action<QuobbleGame>? then = null,
        float seconds = 0.5f
    ) => OnRoad("road-" + name, arrange, then, seconds);

    /// <summary>A stand-in party on the road, as arranged before the scene loads.</summary>
    public static Showcase OnRoad(
        string name,
        Action<Stats> arrange,
        Action<QuobbleGame>? then = null,
        float seconds = 0.5f
    )
    {
        return new Showcase(name, Stage);

        IEnumerator<Wait> Stage(QuobbleGame game)
        {
            // The run has to begin before it is arranged, because the callback edits its players
            // and counters.
            new FakeStart().Begin(game);
            arrange(game.Stats);
            game.Stats.SaveEndless(flush: false);
            // Waits for the road to load, as the next callback looks up the GPS and the toggles in
            // the world.
            yield return Wait.For(Showcase.CutToRoad(game));
            then?.Invoke(game);
            yield return Wait.Seconds(seconds);
        }
    }

    /// <summary>
    /// Only for use once the road has loaded, since the result is taken to be there.
    /// </summary>
    private static GPS Gps(QuobbleGame game) => game.World.Find<GPS>()!;

    private static void Open(QuobbleGame game, string drawer)
    {
        // Matches the tab's text exactly and throws if no running toggle has it.
        var tab = game.World.Running<Toggle>().First(toggle => toggle.Text == drawer);
        // Calls the tab's handler directly, as if it had just been switched on.
        tab.Changed?.Invoke(true);
    }

    /// <summary>
    /// Gives each of five seats a different trouble, from radiation to death, so the party must
    /// have at least five players. The car is damaged and out of fuel too.
    /// </summary>
    private static void Hurt(Stats stats)
    {
        Approach(stats, 7, Dusk);
        var party = stats.players;
        (party[0].health, party[0].radiation) = (82, 40);
        (party[1].health, party[1].condition, party[1].radiation) = (55, eCondition.Sick, 70);
        (party[2].health, party[2].infected) = (20, true);
        (party[3].health, party[3].condition) = (0, eCondition.PassedOut);
        party[4].Kill();
        (stats.carHealth, stats.fuel) = (45, 0);
    }

    /// <summary>
    /// Needs no Approach, because an endless run measures to its next stop from the total distance:
    /// 12360 - 12345 leaves 15 miles.
    /// </summary>
    public static void Endless(Stats stats)
    {
        (stats.Endless, stats.EndlessCity, stats.EndlessLocationName) = (true, true, "Spoon City");
        (stats.EndlessBackground, stats.EndlessEnvironment) = (
            (int)eBackgroundType.Mountain,
            (int)eBackgroundType.Desert
        );
        (stats.distance, stats.currentStretchMiles, stats.EndlessDistanceToLandmark) = (12345, 200, 12360);
        // Stop numbers 0 to 44 need not be ids on the map; RoadPosition falls back to the blank
        // landmark for one that is not.
        stats.visitedLandmarks = [.. Enumerable.Range(0, 45)];
    }

    /// <summary>Gorsetts has the first friend's seat, and the other three wait in the harbour town.</summary>
    public static void Tutorial(Stats stats)
    {
        (stats.bTutorial, stats.TutorialState, stats.distance) = (
            true,
            TutorialStates.CarReached,
            -3 * stats.PaceSpeed()
        );
        (stats.StoredTutorialPlayerName, stats.players[1].playerName) = (stats.players[1].playerName, "Gorsetts");
        // Seats 0 and 1 stay alive.
        foreach (var friend in stats.players.Skip(2))
            friend.Kill();
    }
}
