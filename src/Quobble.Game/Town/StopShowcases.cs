/*
 * Lists staged scenes of a stop, each a name with a coroutine that brings the game into the wanted
 * state. An action first arranges the run's Stats, and Begin applies it to a fresh run, cuts to
 * the road and fills the market. Arrival scenes stay on the arrival picture, while At closes it
 * and then presses controls in turn. The presses go by button text or node name, so they depend on
 * the captions and names that the layouts use.
 */
using Quobble.Engine.Scenes;
using Quobble.Engine.Widgets;
using Quobble.Game.Core;
using Quobble.Game.Frontend;
using Quobble.Game.Showcases;
using Quobble.Game.Town.Square;
using Quobble.Game.Travel;

namespace Quobble.Game.Town;

/// <summary>Every screen of a stop, and every arrival picture.</summary>
public sealed class StopShowcases : IShowcaseSource
{
    public const int City = 1;
    public const int SmallTown = 6;

    /// <summary>
    /// The range in Showcases starts at 1 and yields Places - 1 = 41 ids, so the pictures are named
    /// "01" to "41". "00" is staged separately, through ShowStart.
    /// </summary>
    private const int Places = 42;
    private const int Afternoon = 16;
    private const int Midnight = 0;
    private const int Noon = 12;

    public IEnumerable<Showcase> Showcases() =>
        [
            .. Enumerable.Range(1, Places - 1).Select(id => Arrival($"{id:00}", stats => Arrive(stats, id))),
            Arrival("00", stats => Arrive(stats, City), game => ShowStart(game.World.Find<CityPanel>()!)),
            Arrival("endless-city-day", stats => ArriveEndless(stats, city: true, Afternoon)),
            Arrival("endless-city-night", stats => ArriveEndless(stats, city: true, Midnight)),
            Arrival("endless-town-day", stats => ArriveEndless(stats, city: false, Afternoon)),
            Arrival("endless-town-night", stats => ArriveEndless(stats, city: false, Midnight)),
            At("city", City),
            At("town", SmallTown),
            At("endless", stats => ArriveEndless(stats, city: true, Afternoon)),
            At("leave", City, "Leave"),
            At("pause", City, "Pause"),
            At("endless-pause", stats => ArriveEndless(stats, city: true, Afternoon), "Pause"),
            At("buy", City, "Buy"),
            At("buy-box", City, "Buy", "Fuel"),
            At("sell", City, "Sell"),
            At("sell-box", City, "Sell", "Medkits"),
            At("jobs", City, "Jobs"),
            At("talk", City, "Talk"),
            At("auto-shop", City, "Auto Shop"),
            At("upgrade", stats => Arrive(stats, City), "Auto Shop", "Upgrade"),
            At("upgrade-replace", stats => Arrive(FullyLoaded(stats), City), "Auto Shop", "Upgrade"),
            At("paid-repair", City, "Auto Shop", "Repairs"),
            At("trainer", SmallTown, "Trainer"),
            At("party", City, "Party"),
            At("rest", City, "Party", "Rest"),
            At("medkit", City, "Party", "Medkit"),
            At("put-down", City, "Party", "Put Down"),
            At("techniques", City, "Party", "Techniques", "Slot 1"),
            At("supplies", City, "Supplies"),
            AtHour("town-noon", Noon),
            AtHour("town-night", Midnight),
            AtHour("supplies-noon", Noon, "Supplies"),
            AtHour("supplies-night", Midnight, "Supplies"),
            AtHour("rest-night", Midnight, "Party", "Rest"),
            AtHour("talk-night", Midnight, "Talk"),
            At("trade", City, "Supplies", "Trade"),
            At("trade-nobody", City, "Supplies", "Trade", "No", "No", "No", "?Keep Waiting"),
            At("journal", City, "Supplies", "Journal"),
            At("car", City, "Car"),
            At("car-parts", City, "Car", "Parts", "Top Part"),
            At("repair", City, "Car", "Repair"),
            At("repair-game", City, "Car", "Repair", "Use 8 Scrap"),
            At("repair-result", City, "Car", "Repair", "Use 4 Scrap", "?Done"),
            new("stop-roadside", Roadside),
            new("stop-found-part", FoundPart),
        ];

    /// <summary>Puts a run at a place on the map, just arrived.</summary>
    public static void Arrive(Stats stats, int place)
    {
        // Approach sets the run up with no miles left. Arrived is set after it, so that this is
        // the state the road is loaded with.
        RoadShowcases.Approach(stats, place, Afternoon, milesOut: 0);
        stats.LocationState = eLocationState.Arrived;
    }

    /// <summary>Takes the game to the town tab of a stop, and then presses the controls of those names.</summary>
    public static Showcase At(string name, Action<Stats> arrange, params string[] presses)
    {
        return new Showcase("stop-" + name, Stage);

        IEnumerator<Wait> Stage(QuobbleGame game)
        {
            // Begin leaves the arrival screen up. It has to be closed, and the transition over,
            // before the first press.
            yield return Wait.For(Begin(game, arrange));
            game.World.Find<CityPanel>()!.Close();
            yield return Wait.Until(() => !game.GameManager.Transitioning);
            foreach (var press in presses)
                yield return Wait.For(Press(game, press));
            // The last press gets two frames to take effect before the scene counts as ready.
            yield return Wait.Frame;
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Scenes given a place by number get a seasoned party, with injuries, car parts and $240. The
    /// overload that takes an action leaves the party as FakeStart made it, unless the action
    /// itself changes it.
    /// </summary>
    private static Showcase At(string name, int place, params string[] presses) =>
        At(name, stats => Arrive(Seasoned(stats), place), presses);

    /// <summary>The stop's outdoor pictures stand under the sky of the hour.</summary>
    private static Showcase AtHour(string name, int hour, params string[] presses) =>
        At(
            name,
            stats =>
            {
                // The hour is set after Arrive, which passes its own hour, 16, to Approach.
                Arrive(Seasoned(stats), City);
                stats.time = hour;
            },
            presses
        );

    private static Showcase Arrival(string name, Action<Stats> arrange, Action<QuobbleGame>? then = null)
    {
        return new Showcase("stop-arrival-" + name, Stage);

        IEnumerator<Wait> Stage(QuobbleGame game)
        {
            // The follow-up runs only once Begin has finished, because ShowStart looks up
            // CityPanel and GPS in the world of the loaded road.
            yield return Wait.For(Begin(game, arrange));
            then?.Invoke(game);
        }
    }

    // No road leads back to the start, so its picture has to be asked for.
    private static void ShowStart(CityPanel arrival)
    {
        // The run has arrived at City, and the panel is then made to visit the start on top of
        // that. The routine belongs to the panel, so this method returns without waiting for it.
        var start = arrival.World.Find<GPS>()!.Position.Start;
        arrival.StartRoutine(arrival.VisitCity(start.Name, start.landmarkID));
    }

    private static IEnumerator<Wait> Begin(QuobbleGame game, Action<Stats> arrange)
    {
        // The order matters. FakeStart comes first, so that the action changes a fresh run, and
        // the endless values are saved before the cut to the road. The market and the jobs are
        // generated after the cut, and the closing Save comes last so that it follows all of these
        // changes.
        new FakeStart().Begin(game);
        arrange(game.Stats);
        game.Stats.SaveEndless(flush: false);
        yield return Wait.For(Showcase.CutToRoad(game));
        game.Stats.Market.GenerateMarket(null, null);
        game.Stats.Market.GenerateJobs();
        game.Stats.Market.Save(false);
        game.Stats.Save(true, true);
        yield return Wait.Seconds(0.1f);
    }

    /// <summary>A name that starts with a question mark is only waited for.</summary>
    private static IEnumerator<Wait> Press(QuobbleGame game, string name)
    {
        // "?Done" becomes "Done", which differs from the name given, so the button is waited for
        // but not clicked. "Done" stays as it is and is clicked.
        var wanted = name.TrimStart('?');
        // Either the text or the node name may match. "Slot 1" is a node name from TechniqueSlots,
        // where the text is the technique's name or "None". The search is repeated on each call,
        // since a button may appear only after an earlier press has taken effect.
        Button? Find() => game.World.Running<Button>().FirstOrDefault(b => b.Text == wanted || b.Node.Name == wanted);
        yield return Wait.Frame;
        yield return Wait.Until(() => Find() != null);
        if (name == wanted)
            Find()!.Clicked!();
    }

    private static IEnumerator<Wait> Roadside(QuobbleGame game)
    {
        // With 200 miles still to go there is no arrival screen to close, so the menu is brought
        // in directly through the road's panel manager.
        yield return Wait.For(Begin(game, stats => RoadShowcases.Approach(stats, City, Afternoon, milesOut: 200)));
        var scene = game.World.Find<GPS>()!.Scene;
        scene.RoadPanelManager.BringIn(scene.Stops.menuPanel);
        yield return Wait.Seconds(0.1f);
    }

    private static IEnumerator<Wait> FoundPart(QuobbleGame game)
    {
        yield return Wait.For(Begin(game, stats => RoadShowcases.Approach(Seasoned(stats), City, Afternoon, 200)));
        // The part is given after Begin, when the road is already running, so that the choice
        // comes up there. The wait below ends once that choice is in the world.
        game.Stats.AttemptGiveCarUpgrade(game.Stats.GetCarUpgrade(CarParts.ChainsawWindows)!);
        // As the hour that finds it would.
        game.Stats.Save(true, true);
        yield return Wait.Until(() => game.World.Find<Garage.CarUpgradeChoice>() != null);
        yield return Wait.Frame;
    }

    /// <summary>Puts an endless run at a stop of its own, just arrived.</summary>
    public static void ArriveEndless(Stats stats, bool city, int hour)
    {
        (stats.Endless, stats.EndlessCity, stats.EndlessLocationName) = (
            true,
            city,
            city ? "Spoon City" : "Fort Gravel"
        );
        // All three are 300, so the miles covered equal the miles to the landmark. The single
        // visited landmark set below also means that a departure from here counts as a later leg,
        // on which EndlessChoice rolls for trouble.
        stats.distance = stats.currentStretchMiles = stats.EndlessDistanceToLandmark = 300;
        (stats.visitedLandmarks, stats.time, stats.LocationState) = ([0], hour, eLocationState.Arrived);
    }

    // Put straight in its slot, since fitting a fifth part raises a banner.
    private static Stats FullyLoaded(Stats stats)
    {
        // Seasoned changes the object it is given, so the stats returned below carry its four
        // parts as well as this one.
        Seasoned(stats).backCarPart = stats.GetCarUpgrade(CarParts.Garden);
        return stats;
    }

    /// <summary>A party that has been on the road a while: hurt, trained, and with parts on its car.</summary>
    private static Stats Seasoned(Stats stats)
    {
        (stats.players[1].health, stats.players[1].radiation) = (55, 40);
        (stats.players[3].health, stats.players[3].condition) = (0, eCondition.PassedOut);
        // Together with the lines above, this gives the party screens one member who is hurt and
        // irradiated, one passed out at 0 health and one dead.
        stats.players[4].Kill();
        (stats.carHealth, stats.money) = (45, 240);
        // Each name must be one that GetCarUpgrade can find, as its result is used without a null
        // check.
        string[] parts = [CarParts.Cowcatcher, CarParts.Carrier, CarParts.SnowTires, CarParts.Radio];
        foreach (var part in parts)
            stats.GiveCarUpgrade(stats.GetCarUpgrade(part)!);
        // Two techniques for three slots leave one slot reading "None", so both kinds of slot are
        // on show.
        stats.CombatTraining.ParseCombatTechs($"{Techniques.BodyArmor},{Techniques.ActionHero},");
        return stats;
    }
}
