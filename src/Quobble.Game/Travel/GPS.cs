using Quobble.Engine.Scenes;
using Quobble.Game.Core;
using Quobble.Game.Travel.Events;
using Quobble.Game.Travel.Hud;
using Quobble.Game.Travel.Scenery;

namespace Quobble.Game.Travel;

/// <summary>The road scene's controller: it knows where the car is, runs the hours and opens the right screen.</summary>
public sealed class GPS : GameComponent, IRoad
{
    /// <summary>The miles in an hour at which scenery scrolls at its own speed.</summary>
    public const float ReferenceSpeed = 30;

    private TravelHour hour = null!;
    private TravelTick tick = null!;
    private int musicSamplePosition;

    public RoadScene Scene { get; init; } = null!;
    public RoadPosition Position { get; private set; } = null!;
    public IReadOnlyList<Landmark> Landmarks => Position.Landmarks;

    public int MoveSpeed => hour.MoveSpeed;
    public eMoveState moveState => tick.State;

    /// <summary>The car is being shown driving.</summary>
    public bool Move => GameManager.OnRoad && tick.State == eMoveState.Moving && !hour.SkipMove;

    /// <summary>How much of this hour's drive has been shown, from 0 to 1; 0 between drives.</summary>
    public float DriveProgress => Move ? tick.DriveProgress : 0;

    /// <summary>A message or question of the road's own is open.</summary>
    public bool PopUp { get; private set; }
    public bool Stopping { get; set; }
    public int DisplayTextCount => hour.Messages.Count;
    public bool HasMessages => PopUp || (DisplayTextCount > 0 && GameManager.OnRoad);

    /// <summary>The hour's news is being told, or the road is about to hand over to another screen.</summary>
    public bool IsBusy => PopUp || tick.IsBusy;

    public override int UpdateOrder => UpdateOrders.Early;

    public void Movement()
    {
        if (GameManager.OnRoad)
            tick.Step();
    }

    public float GetSpeedModifier() => MoveSpeed / ReferenceSpeed;

    /// <summary>The stop menu opens once the hour and its messages are over.</summary>
    public void AskToStop() => Stopping = true;

    public void BackOnTheRoad() => tick.BackOnTheRoad();

    // Messages

    /// <summary>Queues news for before the car next moves.</summary>
    public void AddEarlyStringStack(string? message)
    {
        if (!string.IsNullOrEmpty(message))
            hour.EarlyMessages.Push(message);
    }

    public void MenuMessagePopup(string message)
    {
        if (!Scene.Stops.menuPanel.ActiveInHierarchy)
        {
            AddEarlyStringStack(message);
            return;
        }
        GameManager.bMenuMessagePopup = true;
        RoadPopup.Show(Node, message, () => GameManager.bMenuMessagePopup = false);
    }

    public void CreatePopup(string text, Action? read = null)
    {
        PopUp = true;
        RoadPopup.Show(
            Node,
            text,
            () =>
            {
                read?.Invoke();
                PopUpClosed();
            }
        );
    }

    /// <summary>Lets hours pass with the road held still until they have.</summary>
    public void PassHours(int hours, eTimeChange timeChange)
    {
        PopUp = true;
        GameManager.TimePopup(hours, timeChange);
        StartRoutine(AfterTheHours());
    }

    public void CreatePopupPrompt(PendingEvent pending)
    {
        PopUp = true;
        RoadPopupPrompt.Show(Node, pending, PopUpClosed);
    }

    // Where the car stands

    public Landmark? GetLandmark(eLandmark id) => Position.GetLandmark(id);

    public Landmark TouchingLandmark() => Position.TouchingLandmark();

    public int DistanceToLandmark() => Position.DistanceToLandmark();

    public bool JustOutsideLandmark() => Position.JustOutsideLandmark();

    public bool AtAndInLandmark() => Position.AtAndInLandmark();

    public bool IsCity() => Position.IsCity();

    public int LandmarkCount() => Stats.visitedLandmarks.Count;

    /// <summary>Makes a generated place the next stop. Scenery and music change only every few stops.</summary>
    public void GenerateEndlessLandmark(string cityName, bool bCity, int distance, bool bRadiated, bool flush)
    {
        (Stats.EndlessLocationName, Stats.EndlessCity, Stats.EndlessRadiated) = (cityName, bCity, bRadiated);
        Stats.EndlessDistanceToLandmark = Stats.distance + distance;
        SceneryTable.Of(Content).MoveEndlessOn(Stats);
        CheckMusicToPlay();
        Stats.SaveEndless(false);
        Stats.Save(flush, flush);
    }

    // Music

    public void CheckMusicToPlay()
    {
        // The tutorial keeps its own.
        if (Stats.bTutorial)
            return;
        if (Stats.Endless)
            AudioManager.PlayMusic(SceneryTable.Of(Content).RoadTracks.ElementAtOrDefault(Stats.EndlessMusic));
        else if (Position.RoadBeingDriven() is { } road)
            AudioManager.PlayMusic(road.music, musicSamplePosition);
        else
            AudioManager.PlayMusic(TouchingLandmark().Music);
        musicSamplePosition = 0;
    }

    /// <summary>Called as a fight begins, so that the road's track goes on from there afterwards.</summary>
    public void StoreRoadMusicPosition() => musicSamplePosition = AudioManager.GetCurrentTimeSamples();

    internal void Arrive()
    {
        GameManager.AtCity = true;
        var (place, cityPanel) = (TouchingLandmark(), Scene.Stops.cityPanel);
        CheckMusicToPlay();
        StartRoutine(Stats.Endless ? cityPanel.VisitEndlessCity() : cityPanel.VisitCity(place.Name, place.landmarkID));
    }

    protected override void OnCreated()
    {
        GameManager.Road = this;
        Position = new RoadPosition(Stats);
        if (Stats.UpgradeSaveSlot == Stats.currentSaveSlot)
            Stats.ParseOldSaveToNewMapData();
        hour = new TravelHour(Stats, Position, new EventEffects(Stats, member => GameManager.TargetPlayer = member));
        tick = new TravelTick(this, hour);
        PickUpTheRun();
        Node.Add(new CutShort(this));
    }

    protected override void OnEnabled() => CheckMusicToPlay();

    protected override void OnDestroyed()
    {
        // A tutorial's drive left before its end is driven again from where it set off, as after a restart.
        if (Stats.bTutorial)
            SaveSystem.DropHeldRun();
        if (GameManager.Road == this)
            GameManager.Road = null;
        GameManager.bMenuMessagePopup = false;
    }

    /// <summary>Opens whichever screen the run was saved on.</summary>
    private void PickUpTheRun()
    {
        var hasSetOff = Stats.distance != 0 || Stats.visitedLandmarks.Count > 0;
        var hasArrived = Stats.LocationState is eLocationState.Arrived or eLocationState.ArrivedAndAfterMessages;
        GameManager.AtCity = false;
        if (!hasSetOff)
        {
            CountTheStart();
            Scene.ShowRouteChoice();
            tick.SetOffAtOnce();
        }
        else if (Stats.distance < 0)
        {
            hour.AnnounceLeg();
            Stats.Save(true, true);
            tick.SetOffAtOnce();
        }
        else if (hasArrived && JustOutsideLandmark())
            Arrive();
        else if (hasArrived)
            // Saved during the last hour's drive, which is driven again.
            Stats.LocationState = eLocationState.NotAtCity;
        else if (Stats.LocationState == eLocationState.Leaving)
            GameManager.Transition(SceneNames.Fording);
    }

    /// <summary>
    /// An endless run's start counts as the road first opens on it. The count and the mark that it was made go in one
    /// write, with the skull it may earn, so that a restart at the fork finds both or neither.
    /// </summary>
    private void CountTheStart()
    {
        if (!Stats.Endless || Stats.StartCounted)
            return;
        SaveSystem.InOneWrite(() =>
        {
            Stats.StartCounted = true;
            SkullInfo.Increment(eSkull.Start, false);
            SkullInfo.Save(flush: false);
            Stats.Save(true, true);
        });
    }

    private IEnumerator<Wait> AfterTheHours()
    {
        yield return Wait.Until(() => !GameManager.bTimePopup);
        PopUpClosed();
    }

    private void PopUpClosed()
    {
        PopUp = false;
        tick.RestartDelay();
    }
}
