/*
 * Offers the neighbours of the current stop and sets the run off towards the chosen one. Enabling
 * the panel fetches the offers and draws the map, Choose and SetScreen move the selection, and
 * Embark records the choice in Stats and ends in Depart. An endless run is handed to EndlessChoice
 * instead. Offers and destinations are matched by index, so both must belong to the same stop.
 */
using Quobble.Game.Core;
using Quobble.Game.Travel.Endless;
using Quobble.Game.UI;

namespace Quobble.Game.Travel.Routes;

/// <summary>Where the party chooses its next stop. It stays up until they embark.</summary>
public sealed class TravelChoicePanel(GPS gps) : GameComponent
{
    /// <summary>
    /// Stays null until the panel is first enabled in a campaign, hence the null checks where it is
    /// used.
    /// </summary>
    private TravelChoiceLayout? layout;
    private IReadOnlyList<TravelOffer> offers = [];
    private int destIndex;

    private EndlessChoice Endless => field ??= Node.HiddenChild("Endless").Add(new EndlessChoice(gps));
    private Landmark Here => Stats.CurrentDestination;
    private IReadOnlyList<Landmark> Destinations => gps.Position.Neighbours(Here);

    public void SetScreen(int index)
    {
        destIndex = index;
        layout?.Select(index, Destinations[index].Name, Describe(Destinations[index], offers[index]));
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
        // Read together before anything changes: Here and Destinations both follow
        // CurrentDestination, which is overwritten below.
        var (from, to, offer) = (Here, Destinations[destIndex], offers[destIndex]);
        destIndex = 0;
        Stats.visitedLandmarks.Add((int)from.landmarkID);
        Stats.CurrentDestination = to;

        var bossWaits = to.landmarkID == eLandmark.SafeHaven && Stats.LostPartyMember != "";
        // The boss replaces both the chase and the crossing. Without him, a place that is both
        // fording and chased gives only the crossing.
        var fight =
            bossWaits ? Stats.CombatTemplate.BanditKingTemplate()
            : from.bChased && !from.bFording ? Stats.CombatTemplate.ChaseTemplate()
            : null;
        Depart(offer, fords: from.bFording && !bossWaits, fight);
    }

    /// <summary>Sets off along the main road, for a run that finds itself driving with no route chosen.</summary>
    public void PickBasicRoute()
    {
        if (Stats.Endless)
        {
            // The cities have to exist before the first of them can be embarked for.
            Endless.GenerateEndlessCities();
            Endless.EmbarkEndless(0);
            return;
        }
        // Fetched here because the panel may not have been enabled for this stop.
        offers = new TravelOffers(Stats).For(Destinations.Count);
        // Takes the last road whose id does not lie beyond SafeHaven. At least one must qualify,
        // since -1 would make Embark throw.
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
        // A fight takes precedence over a crossing; with neither, the party simply drives on.
        if (fight != null)
            Stats.LaunchCombat(fight);
        else if (fords)
            GameManager.Transition(SceneNames.Fording);
        Stats.Save(true, true);
        AudioManager.PlaySoundEffect("road/start");
        gps.CheckMusicToPlay();
    }

    protected override void OnEnabled()
    {
        if (Stats.Endless)
        {
            Endless.Node.Active = true;
            return;
        }
        layout ??= new TravelChoiceLayout(this);
        offers = new TravelOffers(Stats).For(Destinations.Count);
        // Visited leaves out the current stop, which Embark adds only on leaving, so it is
        // appended as the route's end.
        layout.Draw([.. gps.Position.Visited(), Here], Destinations, gps.Position.Neighbours);
        // Keeps the earlier selection when the panel is enabled again, limited to the list: index
        // 2 of two destinations becomes 1.
        SetScreen(Math.Min(destIndex, Destinations.Count - 1));
    }

    protected override void OnUpdate() => layout?.PreviewOnceDrawn();

    private string Describe(Landmark place, TravelOffer offer)
    {
        var miles = Counted.Of(gps.Position.DestinationMiles(Here, place.landmarkID), "mile") + "\n";
        if (place.landmarkID == eLandmark.SafeHaven)
            return miles;
        // Radiation at the destination outranks radiation here, so only one warning is shown.
        var warning =
            place.bRadiated ? TravelOffer.RadiationWarning
            : Here.bRadiated ? "Exiting Radiated Area"
            : null;
        return miles + offer.Describe(place.bCity, warning);
    }
}
