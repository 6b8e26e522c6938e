using Microsoft.Extensions.Logging;
using Quobble.Engine.Scenes;
using Quobble.Game.Core;
using Quobble.Game.Travel;

namespace Quobble.Game.Town.Square;

/// <summary>The picture of the place just reached. Its routines run on the road, since the panel starts hidden.</summary>
public sealed class CityPanel(RoadScene road) : GameComponent
{
    private const string Goal = "Safe Haven";
    private const int FirstDayHour = 7;
    private const int LastDayHour = 18;

    private bool atGoal;

    internal CityLayout View => field ??= new CityLayout(this);

    public IEnumerator<Wait> VisitCity(string? text, eLandmark id)
    {
        if (string.IsNullOrEmpty(text))
            yield break;
        Log.LogDebug("Visit City!");
        atGoal = text == Goal;
        yield return Wait.For(Arrive(text, Stats.GetLandmark((int)id)!.Art));
    }

    public IEnumerator<Wait> VisitEndlessCity()
    {
        Log.LogDebug("Endless Loc Name: {Name}", Stats.EndlessLocationName);
        atGoal = false;
        var light = Stats.time is < FirstDayHour or > LastDayHour ? "night" : "day";
        return Arrive(Stats.EndlessLocationName, $"endless-{(Stats.EndlessCity ? "city" : "town")}-{light}");
    }

    public void Close()
    {
        if (atGoal)
        {
            Stats.LaunchCombat(Stats.CombatTemplate.CollectTemplate());
            return;
        }
        GameManager.Transition(road.RoadPanelManager, road.Stops.menuPanel);
        GameManager.SetTown = true;
    }

    private IEnumerator<Wait> Arrive(string name, string picture)
    {
        View.Show(name, $"arrivals/{picture}");
        road.RoadPanelManager.BringIn(Node);
        yield return Wait.Frame;
        Log.LogDebug("{State}", Stats.LocationState);
        if (Stats.LocationState == eLocationState.Arrived)
            SaveSystem.InOneWrite(CountTheVisit);
        Market.Load();
    }

    /// <summary>
    /// The visit is written with the arrival that it counts, and with the skull it may earn, so that a restart neither
    /// counts it again nor finds the skull earned and its banner never shown.
    /// </summary>
    private void CountTheVisit()
    {
        Stats.LocationState = eLocationState.ArrivedAndAfterMessages;
        if (Stats.distance != 0)
            SkullInfo.Increment(eSkull.Visit_Towns, false);
        SkullInfo.Save(flush: false);
        Stats.Save(true, true);
    }
}
