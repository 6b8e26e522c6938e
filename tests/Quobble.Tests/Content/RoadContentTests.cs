/*
 * Checks the data behind the journey: the map of places and roads, the art and sound they name,
 * and the rows of random events. The tables are loaded once from one run's content and shared by
 * the tests, which only read them. The map tests treat places as nodes of a directed graph, with
 * places 0 to 20 as the main road and the rest as side branches. The event tests tie the fields of
 * a row to its wording and to the rules that look rows up.
 */
using Quobble.Engine.Assets;
using Quobble.Engine.Audio;
using Quobble.Game.Core;
using Quobble.Game.Travel;
using Quobble.Game.Travel.Events;
using Quobble.Game.Travel.Scenery;
using Quobble.Tests.Core;

namespace Quobble.Tests.Content;

public sealed class RoadContentTests
{
    private static readonly Stats Stats = new RunRig().Stats;
    private static readonly IReadOnlyList<Landmark> Map = RoadPosition.MapOf(Stats.Content);
    private static readonly EventTables Events = EventTables.Of(Stats.Content);
    private static readonly ResourceEventLists Resources = ResourceEventLists.Of(Stats.Content);

    [Fact]
    public void TheMainRoadRunsFromTheStartToSafeHaven()
    {
        // Each place must stand at the index equal to its id, with no gaps. The other tests rely
        // on this when they use an id as an index into Map.
        Assert.Equal(Enumerable.Range(0, 42), Map.Select(place => (int)place.landmarkID));
        Assert.Distinct(Map.Select(place => place.Name));
        Assert.Equal(("The Remote Shack", "Safe Haven"), (Map[6].Name, Map[20].Name));
        Assert.NotEqual(eBackgroundType.Desert, Map[0].background);
        // A road between neighbours must be as long as the difference of their locations. If the
        // road is missing, the distance is null and the comparison fails as well.
        for (var id = 1; id <= 20; id++)
            Assert.Equal(Map[id].Location - Map[id - 1].Location, Map[id - 1].RoadTo((eLandmark)id)?.distance);
        Assert.InRange(Map[20].Location, 5500, 5900);
        // No road leads back to the start, and none leads out of place 20, so a journey has one
        // beginning and one end.
        Assert.DoesNotContain(Map, place => place.RoadTo(eLandmark.Start) != null);
        Assert.Empty(Map[20].destinations);
    }

    [Fact]
    public void TheMapHasFordsChasesAndRadiatedShortCuts()
    {
        var branches = Map.Where(place => place.destinations.Length > 1).ToList();
        Assert.Contains(Map, place => place.bFording);
        Assert.Contains(Map, place => place.bChased);
        Assert.Contains(Map, place => place.bRadiated);
        // A fork is a choice only if its roads lead to different kinds of place or trouble, or are far from equal.
        Assert.True(branches.Count >= 10);
        Assert.All(branches, place => Assert.True(IsAChoice(place.destinations), place.Name));

        bool IsAChoice(LandmarkDestination[] roads)
        {
            var kinds = roads.Select(road => Map[(int)road.landmarkID]);
            var miles = roads.Select(road => road.distance).ToList();
            // Roads of 40 and 140 miles are a choice even between places of the same kind, as they
            // differ by 100. Roads of 40 and 130 are one only if the places differ in at least one
            // of the five listed traits.
            return kinds.DistinctBy(to => (to.bCity, to.bFording, to.bChased, to.bRadiated, to.background)).Count() > 1
                || miles.Max() - miles.Min() >= 100;
        }
    }

    [Fact]
    public void EveryPlaceCanBeReachedAndEveryRoadLeadsOn()
    {
        foreach (var place in Map.Where(place => place.landmarkID != eLandmark.SafeHaven))
        {
            Assert.InRange(place.destinations.Length, 1, 3);
            // Each place must have at least one road to the main road, so a side branch cannot
            // lead only to further side places.
            Assert.Contains(place.destinations, road => road.landmarkID <= eLandmark.SafeHaven);
            Assert.All(place.destinations, road => Assert.True(road.distance > 30, place.Name));
        }

        // Taking away places that nothing leads to empties the map only if it has no cycle.
        var left = Map.ToList();
        // At first only the start may lack a road leading to it; another such place could not be
        // reached.
        Assert.Equal([Map[0]], left.Where(IsUnreached));
        while (left.Find(IsUnreached) is { } next)
            left.Remove(next);
        Assert.Empty(left);

        // It reads the shrinking list, so removing a place can free those it led to. If two places
        // lead to each other, each keeps the other reached, neither is removed, and the list does
        // not become empty.
        bool IsUnreached(Landmark place) => !left.Exists(from => from.RoadTo(place.landmarkID) != null);
    }

    [Fact]
    public void EverythingTheRoadNamesExists()
    {
        var scenery = SceneryTable.Of(Stats.Content);
        string[] pictures =
        [
            .. Map.Select(place => "landmarks/" + place.Art),
            .. Map.Select(place => "arrivals/" + place.Art),
            .. Enum.GetValues<eBackgroundType>()
                .Select(kind => scenery.Landscapes[kind])
                .SelectMany(land => (string[])[land.Far, land.Near, land.Road]),
            .. Enum.GetValues<eWeather>().Skip(1).Select(weather => scenery.Weather[weather].Art),
            .. scenery.Skies.Select(sky => sky.Art),
            scenery.Radiation,
        ];
        // A missing track name is kept in the list, so it becomes audio/.score and is reported
        // instead of being skipped.
        string?[] tracks =
        [
            .. Map.SelectMany(place => place.destinations.Select(road => road.music).Append(place.Music)),
            .. scenery.RoadTracks,
        ];
        var sounds = new SoundLibrary(Stats.Content);
        // There is no assertion inside this lambda: a picture fails the test only by an exception
        // from the lookup. The checks of weather sounds and fight templates work in the same way.
        Assert.All(pictures, name => ArtLibrary.Of(Stats.Content).Get(name));
        Assert.All(tracks, track => Assert.True(Stats.Content.Exists($"audio/{track}.score"), track));
        Assert.All(scenery.Weather.Values, look => sounds.Get(look.Sound!));
        // The row holds the short name, so Deer is looked up as DeerTemplate.
        Assert.All(Events.EventCombatList, fight => Stats.CombatTemplate.Named(fight.Combat + "Template"));
        Assert.All(
            Events.Protections.Values.Concat(Events.WeatherProtections.Values),
            protection => Assert.NotNull(Stats.GetCarUpgrade(protection.Part))
        );
    }

    [Fact]
    public void EveryResourceRowDoesWhatItSays()
    {
        Assert.True(Resources.All.Count() >= 120);
        Assert.Distinct(Resources.All.Select(row => row.Text));
        Assert.All(
            Resources.All,
            row =>
            {
                var breaksAPart =
                    row.Resource is eResource.CarParts or eResource.Tire or eResource.Battery or eResource.Muffler;
                // A row changes stock unless it breaks a part, costs time or does nothing. The
                // placeholder for the resource must be in its text in exactly those cases, neither
                // missing nor left over.
                var changesStock = !breaksAPart && row.Resource is not (eResource.Nothing or eResource.Time);
                Assert.Equal(changesStock, row.Text.Contains("[resource]"));
                Assert.Equal(breaksAPart, row.EventSubtype == eEventSubtype.CarPart);
                // A broken part is a loss of exactly one, so both ends of the range are -1.
                if (breaksAPart)
                    Assert.True(row is { MinMax: [-1, -1], Weight: > 1 });
                // Infection, or damage that hits neither the whole party nor the car, falls on one
                // person, so the text must have a place for the name.
                if (row.Infect || row is { Damage: not 0, TargetAll: false, TargetCar: false })
                    Assert.Contains("[Player]", row.Text);
                // Losing a member takes the full 100 damage, and the row must be barred from
                // choosing player one.
                if (row.EventSubtype == eEventSubtype.LostParty)
                    Assert.True(row is { NotP1: true, Damage: 100 });
                // The lower end may be -1 at the least.
                if (row.Resource == eResource.Time)
                    Assert.True(row.MinMax.Min() > -2);
            }
        );
    }

    [Fact]
    public void EveryCarPartRewriteAndTutorialHourHasItsRows()
    {
        MapEvent[] rows = [.. Resources.All, .. Events.EventCombatList];
        // Except leaves the subtypes that no row uses, so adding an enum value without a row fails
        // here.
        Assert.Empty(Enum.GetValues<eEventSubtype>().Except(rows.Select(row => row.EventSubtype)));
        // The Stonejaw entries are tied to rows by their whole text, so rewording a row means
        // changing its key too.
        Assert.Empty(Events.Stonejaw.Keys.Concat(Events.StonejawExits).Except(rows.Select(row => row.Text)));
        Assert.Contains(Resources.EventResourceList, row => row.Text == "[Player] has a broken arm.");
        Assert.Contains(Resources.EventResourceList, row => row.Infect);
        Assert.Contains(Resources.All, row => row.IsSeasonal);
        Assert.Equal(MapEvents.Outcomes.Order(), Events.Weights.Keys.Order());
        Assert.Equal(
            ["BanditBus", "Deer", "Hostage", "Turret"],
            Events.EventCombatList.Select(row => row.Combat).Order()
        );
        Assert.InRange(Events.EventWeatherList.Length, 8, 14);
        Assert.True(Events.EventSicknessList.Length >= 8);
        Assert.Empty(((string[])["dysentery", "exhaustion"]).Except(Events.EventSicknessList.Select(row => row.Name)));
        Assert.Contains("[Player]", Events.EventCombatList.Single(row => row.Combat == "Hostage").Text);
        Assert.All(
            Enum.GetValues<eWeatherSide>(),
            side =>
            {
                var possible = Events.EventWeatherList.Where(row =>
                    row.WeatherSide == side || row.WeatherSide == eWeatherSide.Neutral
                );
                // Except also removes duplicates, so two rows with the same weather count once.
                // Together with the neutral rows, each side needs at least two kinds of weather
                // besides heat.
                Assert.True(possible.Select(row => row.WeatherCondition).Except([eWeather.Heat]).Count() >= 2);
            }
        );
    }
}
