using Quobble.Engine.Graphics;
using Quobble.Game.Core;
using Quobble.Game.Persistence;
using Quobble.Game.UI;

namespace Quobble.Game.Travel.Routes;

/// <summary>Where the party chooses its next stop. It stays up until they embark.</summary>
public sealed class TravelChoicePanel(GPS gps) : GameComponent
{
    private TravelChoiceLayout layout = null!;
    private IReadOnlyList<TravelOffer> offers = [];
    private int destIndex;

    private Landmark Here => Stats.CurrentDestination;
    private IReadOnlyList<Landmark> Destinations => gps.Position.Neighbours(Here);

    public void SetScreen(int index)
    {
        destIndex = index;
        layout.Select(index, Destinations[index].Name, Describe(Destinations[index], offers[index]));
    }

    public void Choose(int index)
    {
        AudioManager.PlaySoundEffect("road/route");
        SetScreen(index);
    }

    public void ViewMap()
    {
        var pages = gps.Scene.Stops.MenuPanelManager;
        pages.BringIn(gps.Scene.Stops.mapPanel);
        pages.lastPanel = Node;
    }

    public void Embark()
    {
        var (from, to, offer) = (Here, Destinations[destIndex], offers[destIndex]);
        destIndex = 0;
        Stats.visitedLandmarks.Add((int)from.landmarkID);
        Stats.CurrentDestination = to;

        var bossWaits = to.landmarkID == eLandmark.SafeHaven && Stats.LostPartyMember != "";
        var fight =
            bossWaits ? Stats.CombatTemplate.BanditKingTemplate()
            : from.bChased && !from.bFording ? Stats.CombatTemplate.ChaseTemplate()
            : null;
        Depart(offer, fords: from.bFording && !bossWaits, fight);
    }

    /// <summary>Sets off along the main road, for a run that finds itself driving with no route chosen.</summary>
    public void PickBasicRoute()
    {
        offers = new TravelOffers(Stats).For(Destinations.Count);
        destIndex = Destinations.ToList().FindLastIndex(place => place.landmarkID <= eLandmark.SafeHaven);
        Embark();
    }

    /// <summary>What every departure does once the run knows where it is going.</summary>
    public void Depart(TravelOffer offer, bool fords, CombatTemplate? fight)
    {
        Stats.currentStretchMiles = 0;
        Stats.LocationState = fords ? eLocationState.Leaving : eLocationState.Left;
        GameManager.AtCity = false;
        Market.GenerateMarket(offer.Part, offer.Technique);
        Market.GenerateJobs();
        Market.Save(false);
        Stats.ClearTravelUpgrades(flush: false);
        gps.Scene.ShowRoad();
        if (fight != null)
            Stats.LaunchCombat(fight);
        else if (fords)
            GameManager.Transition("Fording");
        Stats.Save(true, true);
        AudioManager.PlaySoundEffect("road/start");
        gps.CheckMusicToPlay();
    }

    protected override void OnCreated() => layout = new TravelChoiceLayout(this);

    protected override void OnEnabled()
    {
        offers = new TravelOffers(Stats).For(Destinations.Count);
        layout.Draw([.. gps.Position.Visited(), Here], Destinations, gps.Position.Neighbours);
        SetScreen(Math.Min(destIndex, Destinations.Count - 1));
    }

    protected override void OnUpdate() => layout.PreviewOnceDrawn();

    private string Describe(Landmark place, TravelOffer offer)
    {
        var miles = $"{gps.Position.DestinationMiles(Here, place.landmarkID)} miles\n";
        if (place.landmarkID == eLandmark.SafeHaven)
            return miles;
        var supplies = place.bCity
            ? $"Decent supplies and\n{offer.Part?.name ?? "a car upgrade"}"
            : $"Light supplies and\n{offer.Technique?.name ?? "a trainer"}";
        var warning =
            place.bRadiated ? "\nRadiation Warning"
            : Here.bRadiated ? "\nExiting Radiated Area"
            : "";
        return miles + supplies + (warning == "" ? "" : ColorCode.Of(Palette.Toxic) + warning);
    }
}
