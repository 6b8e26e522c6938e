using Quobble.Game.Core;
using Quobble.Game.Travel.Events;
using Quobble.Game.UI;

namespace Quobble.Game.Travel;

/// <summary>The rules of one hour on the road: it is planned when the car sets off and applied when it has driven.</summary>
public sealed class TravelHour(Stats stats, RoadPosition position, EventEffects effects)
{
    private const float V6Factor = 1.15f;
    private const int SolarMiles = 5;
    private const int SurvivorMiles = 10000;

    private readonly MapEvents events = new(stats);

    /// <summary>Shown before the car sets off, newest first.</summary>
    public Stack<string> EarlyMessages { get; } = new();

    /// <summary>Shown after the drive, newest first.</summary>
    public Stack<string> Messages { get; } = new();

    /// <summary>Miles this hour; negative when the car has overshot its stop and must back up.</summary>
    public int MoveSpeed { get; private set; }

    /// <summary>The car is held up: the hour passes, but it covers no miles and burns no fuel.</summary>
    public bool SkipMove { get; private set; }

    public PendingEvent? PendingEvent { get; set; }

    public bool IsStranded =>
        (stats.fuel == 0 && !stats.IsFitted(CarParts.SolarPanel)) || stats.carHealth == 0 || stats.BrokenCarParts();

    public void AnnounceLeg()
    {
        EarlyMessages.Push($"{Counted.Of(position.DistanceToLandmark(), "mile")} to {position.NextLandmarkName()}");
        stats.LocationState = eLocationState.NotAtCity;
    }

    /// <summary>Draws the hour's event and settles its miles.</summary>
    public void Calculate()
    {
        if (stats.LocationState == eLocationState.Left)
            AnnounceLeg();
        CountWeatherDown();
        var grave = stats.Endless ? stats.EndlessGraveDistance : stats.MyGraveDistance;
        var passesOwnGrave = grave != 0 && stats.distance + stats.PaceSpeed() >= grave;
        PendingEvent = passesOwnGrave ? events.GetMyTombstone() : events.GetPendingEvent();
        MoveSpeed = Miles(stats.PaceSpeed() * (PendingEvent?.SpeedFactor ?? 1));
        SkipMove = MoveSpeed == 0;
        StopAtDestination();
    }

    /// <summary>Applies the hour to the run and saves. Answers the sound that goes with it, if any.</summary>
    public string? CalculateChanges()
    {
        var (living, couldDrive) = (stats.RemainingPartyMembers(), !IsStranded);
        var report = effects.ApplyPendingEvent(PendingEvent);
        AddStringStack(stats.IncrementHealth(eTimeChange.Normal));
        AddStringStack(stats.IncrementCarHealth());
        stats.IncrementTime();
        if (!SkipMove)
        {
            stats.IncrementDistance(MoveSpeed);
            AddStringStack(stats.IncrementFuel());
        }
        AddStringStack(stats.IncrementFood());
        AddStringStack(report?.Message);
        stats.UncountedMiles = stats.Endless && MoveSpeed >= 1 ? MoveSpeed : 0;
        SkipMove = false;
        // One write for the whole hour and the miles it has still to count, so that a restart finds it passed or still
        // to come.
        stats.SkullInfo.Save(flush: false);
        stats.Save(true, true);

        if (stats.RemainingPartyMembers() < living)
            return "road/death";
        return report?.Sound ?? (couldDrive && IsStranded ? (stats.fuel == 0 ? "road/empty" : "road/breakdown") : null);
    }

    /// <summary>
    /// Counts the last hour's miles towards the endless challenges as the pause after it ends: for the hour that
    /// reaches a stop, once the car has left it, so that a rest or a search there breaks its streak before them.
    /// The miles wait in the run until then, and leave it in the count's one write, so that a restart counts them once.
    /// </summary>
    public void CountMiles()
    {
        var miles = stats.UncountedMiles;
        if (miles < 1)
            return;
        stats.Saves.InOneWrite(() =>
        {
            stats.UncountedMiles = 0;
            CountTowardSkulls(miles);
            stats.Save(true, true);
        });
    }

    private void CountTowardSkulls(int miles)
    {
        Count(eSkull.Travel);
        if (stats.pace != ePace.Normal)
            Count(stats.pace == ePace.Fast ? eSkull.Travel_Fast : eSkull.Travel_Slow);
        if (stats.rations != eRation.Medium)
            Count(stats.rations == eRation.Large ? eSkull.Travel_Max_Rations : eSkull.Travel_Min_Rations);
        Count(eSkull.Travel_No_Rest);
        Count(eSkull.Travel_No_Scavenge);
        Count(eSkull.Travel_No_Stop);
        if (stats.distance >= SurvivorMiles)
            stats.UnlockSkin(eSkin.TheSurvivor);

        void Count(eSkull skull) => stats.SkullInfo.Increment(skull, miles, true);
    }

    /// <summary>The clock takes another hour off, so weather wears off twice as fast on the road as at a stop.</summary>
    private void CountWeatherDown()
    {
        if (stats.weatherTime > 0)
            stats.weatherTime--;
        if (stats.weatherTime > 0 || stats.weather == eWeather.Normal)
            return;
        stats.ChangeWeather(eWeather.Normal, 0);
        EarlyMessages.Push("The sky clears up.");
    }

    private int Miles(int miles)
    {
        if (stats.fuel == 0)
            return stats.IsFitted(CarParts.SolarPanel) ? SolarMiles : 0;
        var remedy = EventTables.Of(stats.Content).WeatherProtections.GetValueOrDefault(stats.weather);
        if (stats.weather != eWeather.Heat && remedy != null && !stats.IsFitted(remedy.Part))
            miles /= 2;
        return stats.IsFitted(CarParts.V6Engine) ? (int)(miles * V6Factor) : miles;
    }

    /// <summary>
    /// In the campaign only the tutorial drives to the start, and it arrives by rules of its own. An endless run
    /// numbers its first stop as the start, and arrives there like anywhere else.
    /// </summary>
    private void StopAtDestination()
    {
        var milesLeft = position.DistanceToLandmark();
        var reachesIt = MoveSpeed >= milesLeft && (stats.Endless || position.TouchingLandmark() != position.Start);
        var overshot = milesLeft < 0 && stats.visitedLandmarks.Count > 0;
        if (!reachesIt && !overshot)
            return;
        MoveSpeed = milesLeft;
        SkipMove &= milesLeft == 0;
        if (stats.bTutorial)
            return;
        stats.LocationState = eLocationState.Arrived;
        if (PendingEvent?.GetEventKind() == eEvent.POI)
            PendingEvent = null;
    }

    private void AddStringStack(string? message)
    {
        if (message != null)
            Messages.Push(message);
    }

    private void AddStringStack(IEnumerable<string?> messages)
    {
        foreach (var message in messages)
            AddStringStack(message);
    }
}
