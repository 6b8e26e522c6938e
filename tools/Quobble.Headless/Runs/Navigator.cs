using Quobble.Engine.Scenes;
using Quobble.Game.Core;
using Quobble.Game.Ford;
using Quobble.Game.Travel.Endless;
using Quobble.Game.Travel.Hud;
using Quobble.Game.Travel.Routes;
using Quobble.Headless.Runs.Stops;

namespace Quobble.Headless.Runs;

/// <summary>Picks the roads, the pace and the rations, and the way through a horde.</summary>
internal sealed class Navigator(Journey journey, RandomSource whim)
{
    private const float MilesPerMapPixel = 18;
    private const float RadiationDetour = 250;
    private const float CityDetour = 50;
    private const float Indecision = 120;
    private const int AmpleFood = 120;
    private const int ScantFood = 25;
    private const int FrailCar = 45;
    private const int MoneyForMercenaries = 50;
    private const float FuelForADash = 6;
    private const int FoodToWait = 40;

    private Stats Stats => journey.Game.Stats;

    private bool IsFitForADash => Stats.carHealth > FrailCar && Stats.fuel >= FuelForADash;

    private ePace Pace =>
        Stats.carHealth < FrailCar && Stats.scrap < Mechanic.ScrapPerRepair ? ePace.Slow
        : Stats.RadiatedRoad && Stats.carHealth > FrailCar ? ePace.Fast
        : ePace.Normal;

    private eRation Rations =>
        Stats.food switch
        {
            >= AmpleFood => eRation.Large,
            >= ScantFood => eRation.Medium,
            _ => eRation.Small,
        };

    /// <summary>False when there is nothing to decide.</summary>
    public bool Act()
    {
        if (journey.Showing<EndlessChoice>() is { } fork)
            journey.TakeFork(fork.Destinations.Index().MinBy(one => Cost(one.Item)).Index);
        else if (journey.Showing<TravelChoicePanel>() is not null)
            ChooseRoad();
        else if (journey.Showing<FordScene>() is { } ford)
            return FaceHorde(ford.fordingState);
        else
            return journey.Showing<RoadPanel>() is not null
                && (Set("Pace", Stats.pace, Pace) || Set("Rations", Stats.rations, Rations));
        return true;
    }

    /// <summary>A message can open between the two clicks, and the drawer is then still open the next time.</summary>
    private bool Set<T>(string drawer, T current, T wanted)
        where T : struct, Enum
    {
        if (current.Equals(wanted))
            return false;
        if (!journey.TryClick(wanted.ToString()))
            return journey.TryClick(drawer);
        journey.TryClick(drawer);
        return true;
    }

    /// <summary>The map shows how far west each place lies, and the card how long the road to it is.</summary>
    private void ChooseRoad()
    {
        var (map, here) = (journey.Road.Position, Stats.CurrentDestination);
        var next = map.Neighbours(here)
            .MinBy(place =>
                here.RoadTo(place.landmarkID)!.distance
                + place.X * MilesPerMapPixel
                + Detour(place.bCity, place.bRadiated)
            )!;
        journey.Click(next.Name, "Embark");
    }

    private float Cost(EndlessDestination place) => place.Miles + Detour(place.IsCity, place.IsRadiated);

    /// <summary>The miles that the player would drive to avoid a place, or to get to it if below 0.</summary>
    private float Detour(bool isCity, bool isRadiated) =>
        (isRadiated ? RadiationDetour * (IsFitForADash ? 1 : 2) : 0)
        - (isCity ? CityDetour : 0)
        + whim.Range(0, Indecision);

    private bool FaceHorde(FordingState horde)
    {
        if (journey.Showing<FordingPanel>() is null || journey.Game.GameManager.bTimePopup)
            return journey.TryClick("Continue") || journey.TryClick("Agree") || journey.TryClick("Okay");

        var (size, mood) = ((int)horde.hordeSize, (int)horde.hordeDisposition);
        var isDangerous = size + mood > (int)eHordeSize.Large;
        if (journey.TryClick("Automatically"))
            return true;
        if (isDangerous && Stats.money >= MoneyForMercenaries && journey.TryClick("Hire mercenaries"))
            return true;
        if (isDangerous && Stats.food >= FoodToWait)
            return journey.TryClick("Wait an hour");
        return journey.TryClick(size < mood ? "Fight" : "Sneak");
    }
}
