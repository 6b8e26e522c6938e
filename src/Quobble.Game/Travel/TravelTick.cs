using Quobble.Engine;
using Quobble.Game.Core;
using Quobble.Game.Travel.Events;

namespace Quobble.Game.Travel;

/// <summary>Turns seconds into hours: a pause, any news, the drive, and then what came of it, a message at a time.</summary>
internal sealed class TravelTick(GPS gps, TravelHour hour)
{
    private const float MoveDelay = 2;
    private const float MoveDuration = 3;

    private readonly Stats stats = gps.Game.Stats;
    private readonly GameManager manager = gps.Game.GameManager;
    private float driveStart;

    /// <summary>When the pause before the next hour began; null while pulled over. A road just loaded waits twice as long.</summary>
    private float? lastMove = gps.Game.GameManager.GameTime + MoveDelay;

    public eMoveState State { get; private set; } = eMoveState.Delay;

    public float DriveProgress => Maths.Clamp01((manager.GameTime - driveStart) / MoveDuration);

    private bool HasArrived =>
        stats.LocationState == eLocationState.Arrived
        && (stats.Endless || gps.TouchingLandmark() != gps.Position.Start);

    /// <summary>News is being told, or the road is about to give way to another screen.</summary>
    public bool IsBusy =>
        State switch
        {
            eMoveState.EarlyMessage => hour.EarlyMessages.Count > 0,
            eMoveState.Message => hour.Messages.Count > 0 || HasFollowUp || WillHandOver,
            eMoveState.Delay => WillHandOver,
            _ => false,
        };

    private bool HasFollowUp => hour.PendingEvent is { mapEvent: EventPOI or EventTombstone or EventCombat };

    /// <summary>The pause between hours opens another screen at once: the part choice, the town or the stop menu.</summary>
    private bool WillHandOver => gps.Stopping || manager.tempCarUpgrade != null || HasArrived;

    public void RestartDelay() => lastMove = manager.GameTime;

    /// <summary>A car that was pulled over waits a whole pause; one that leaves a town sets off at once.</summary>
    public void BackOnTheRoad() => lastMove ??= manager.GameTime;

    public void SetOffAtOnce() => State = eMoveState.Calculate;

    public void Step()
    {
        if (gps.PopUp || manager.Transitioning || manager.Paused)
            return;
        State = State switch
        {
            eMoveState.Calculate => Calculate(),
            eMoveState.EarlyMessage => ShowEarlyMessage(),
            eMoveState.Moving => hour.SkipMove || DriveProgress >= 1 ? FinishDrive() : State,
            eMoveState.Message => ShowMessage(),
            _ => Delay(),
        };
    }

    private eMoveState Calculate()
    {
        var hasNowhereToGo = stats.Endless
            ? stats.visitedLandmarks.Count == 0
            : stats.CurrentDestination == gps.Position.Start && stats.distance >= 0;
        if (hasNowhereToGo && gps.JustOutsideLandmark())
            gps.Scene.TravelChoice.PickBasicRoute();
        hour.Calculate();
        manager.AtCity |= stats.LocationState == eLocationState.Arrived;
        return ShowEarlyMessage();
    }

    private eMoveState ShowEarlyMessage()
    {
        if (hour.EarlyMessages.TryPop(out var message))
        {
            gps.CreatePopup(message);
            return eMoveState.EarlyMessage;
        }
        driveStart = manager.GameTime;
        return eMoveState.Moving;
    }

    /// <summary>After an hour whose event came to nothing, its other news waits for the end of the next.</summary>
    private eMoveState FinishDrive()
    {
        var hasNews = hour.PendingEvent != null || hour.Messages.Count > 0;
        if (hour.CalculateChanges() is { } sound)
            gps.Game.AudioManager.PlaySoundEffect(sound);
        // The hour draws its changes at once; the panel's own redraw after a write then finds nothing left to draw.
        gps.Scene.RoadPanel.UpdateDisplay();
        RestartDelay();
        return hasNews || NewsCannotWait() ? eMoveState.Message : eMoveState.Delay;
    }

    /// <summary>There may be no next hour to tell it in.</summary>
    private bool NewsCannotWait() =>
        hour.Messages.Count > 0 && (gps.Stopping || hour.IsStranded || HasArrived || !stats.PlayerOneAlive());

    private eMoveState ShowMessage()
    {
        if (stats.LocationState == eLocationState.Left && !gps.JustOutsideLandmark())
        {
            stats.LocationState = eLocationState.NotAtCity;
            stats.Save(true, true);
        }
        if (hour.Messages.TryPop(out var message))
        {
            gps.CreatePopup(message);
            return eMoveState.Message;
        }
        if (stats.TutorialState == TutorialStates.Bitten)
            EndTutorialDrive();
        if (FollowUpEvent())
            return eMoveState.Message;
        RestartDelay();
        return eMoveState.Delay;
    }

    private void EndTutorialDrive()
    {
        stats.TutorialState = TutorialStates.DriveOver;
        // The drive is over: its hours are written with this step.
        stats.Saves.KeepHeldRun();
        stats.SaveTutorialStep();
        manager.Transition(SceneNames.Title);
    }

    /// <summary>Asks about a story or a grave, or starts the fight that was announced.</summary>
    private bool FollowUpEvent()
    {
        var pending = hour.PendingEvent;
        hour.PendingEvent = null;
        if (pending is { mapEvent: EventPOI or EventTombstone })
            gps.CreatePopupPrompt(pending);
        else if (pending is { mapEvent: EventCombat fight })
            stats.LaunchCombat(stats.CombatTemplate.Named(fight.Combat + "Template"));
        else
            return false;
        return true;
    }

    private eMoveState Delay()
    {
        if (NewsCannotWait())
            return eMoveState.Message;
        if (manager.tempCarUpgrade != null)
            manager.Transition(SceneNames.CarPartSelect);
        else if (HasArrived)
        {
            gps.Stopping = false;
            gps.Game.AudioManager.PlaySoundEffect("road/arrive");
            gps.Arrive();
        }
        else if (gps.Stopping)
        {
            lastMove = null;
            gps.Scene.RoadPanel.OpenMenu();
        }
        else if (!hour.IsStranded && manager.GameTime > lastMove + MoveDelay)
        {
            hour.CountMiles();
            return eMoveState.Calculate;
        }
        return eMoveState.Delay;
    }
}
