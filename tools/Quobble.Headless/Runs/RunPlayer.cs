using Quobble.Engine.Scenes;
using Quobble.Engine.Widgets;
using Quobble.Game.Core;
using Quobble.Game.Frontend.Ending;
using Quobble.Game.Frontend.Graves;
using Quobble.Game.Stories;
using Quobble.Game.Town.Garage;
using Quobble.Game.Travel.Hud;
using Quobble.Headless.Checks;
using Quobble.Headless.Runs.Stops;

namespace Quobble.Headless.Runs;

/// <summary>
/// A sensible player, from the title of a new game to the score. It looks at what is showing, does one thing about it
/// and looks again, so that any screen may follow any other. It is the same player on every difficulty.
/// </summary>
public sealed class RunPlayer
{
    public const int FurthestMile = 30000;

    private const int FramesBetweenSaveChecks = 9000;
    private const float LeastHealthToLook = 25;

    private readonly Journey journey;
    private readonly Action<string>? diary;
    private readonly RandomSource whim;
    private readonly Fighter fighter;
    private readonly Navigator navigator;
    private readonly StopPlanner stops;
    private readonly Coroner coroner;
    private long lastSaveCheck;

    /// <summary>The run as it stood before its end began, since the end erases it.</summary>
    private (RunOutcome Outcome, int Miles, int Hours, int Survivors) standing;

    /// <param name="diary">Is told how things stand whenever an hour has passed.</param>
    public RunPlayer(Journey journey, Action<string>? diary = null)
    {
        (this.journey, this.diary) = (journey, diary);
        whim = new RandomSource(-journey.Host.Seed);
        fighter = new Fighter(journey);
        navigator = new Navigator(journey, whim);
        stops = new StopPlanner(journey);
        coroner = new Coroner(journey);
    }

    private Stats Stats => journey.Game.Stats;
    private bool IsOver => journey.Showing<GameOver>() is not null;

    public RunReport Play(RunMode mode, int difficulty)
    {
        PlayTo(FurthestMile, mode, difficulty);
        return Finish();
    }

    /// <summary>Begins a run, and leaves it as it stands at that mile, or at its end if that comes first.</summary>
    public void PlayTo(int mile, RunMode mode, int difficulty)
    {
        Begin(mode, difficulty);
        journey.Hands = Hands.Human(journey.Host.Seed);
        var watch = new ProgressWatch(journey);
        var step = journey.RunFrame;
        journey.RunFrame = () =>
        {
            step();
            NoteStanding();
        };
        try
        {
            while (!IsOver && Stats.distance < mile)
            {
                var hour = Stats.timeTaken;
                coroner.Observe(Act);
                watch.Check();
                CheckSaveNowAndThen();
                if (Stats.timeTaken != hour)
                    diary?.Invoke(Standing());
            }
        }
        finally
        {
            journey.RunFrame = step;
        }
    }

    private void NoteStanding()
    {
        if (journey.World.Find<GameOver>() is not null)
            return;
        var outcome = Stats.PlayerOneAlive() ? RunOutcome.Won : RunOutcome.Lost;
        standing = (outcome, Stats.distance, Stats.timeTaken, Stats.RemainingPartyMembers());
    }

    /// <summary>A new game's first campaign begins with the tutorial.</summary>
    private void Begin(RunMode mode, int difficulty)
    {
        if (mode == RunMode.Endless)
        {
            journey.StartEndless();
            return;
        }
        journey.StartTutorial(Difficulties.Name(difficulty));
        journey.PlayTutorial();
    }

    /// <summary>Takes at least one frame.</summary>
    private void Act()
    {
        if (journey.Game.GameManager.Transitioning)
            journey.Step();
        else if (!AnswerMessage() && !fighter.Act() && !navigator.Act() && !stops.Act() && !Investigate())
            journey.Step();
    }

    private bool AnswerMessage()
    {
        if (journey.Showing<RoadPopup>() is not { } popup)
            return false;
        diary?.Invoke($"    {popup.Message}");
        var isCurious = Stats.Leader.health > LeastHealthToLook && Stats.ammo > 0 && whim.Value < 0.75f;
        var answer =
            popup is not RoadPopupPrompt ? "Okay"
            : isCurious ? "Yes"
            : "No";
        if (!journey.TryClick(answer) && !journey.TryClick("Okay"))
            journey.Step();
        return true;
    }

    /// <summary>Stories, graves and what is found in them.</summary>
    private bool Investigate()
    {
        if (journey.Showing<PointOfInterest>() is not null)
            ChooseInStory();
        else if (journey.Showing<Tombstone>() is not null)
            journey.RobGrave();
        else if (journey.Showing<CarUpgradeChoice>() is not null)
            journey.Click(whim.Value < 0.5f ? "Fit the New Part" : "Keep the Old Part");
        else
            return false;
        return true;
    }

    /// <summary>Where a choice leads is not known beforehand, so any is as good as another.</summary>
    private void ChooseInStory()
    {
        journey.ReadToTheEnd();
        var choices = journey.World.Running<Button>().Where(button => button is { List: not null, Text: not "" });
        if (choices.ToList() is not [_, ..] open)
            throw journey.Failure("There is no way on: the story has no choice that can be taken.");
        journey.Click(whim.Pick(open));
    }

    private void CheckSaveNowAndThen()
    {
        if (journey.World.Clock.Frame - lastSaveCheck < FramesBetweenSaveChecks || IsOver)
            return;
        lastSaveCheck = journey.World.Clock.Frame;
        if (journey.CheckSaves() == 0 && Stats.PlayerOneAlive() && Stats.distance > 0)
            throw journey.Failure("The run is not in the save.");
    }

    /// <summary>The run's end erases it, so the report tells of it as it stood before.</summary>
    private RunReport Finish()
    {
        var (outcome, miles, hours, survivors) = IsOver
            ? standing
            : (RunOutcome.Retired, Stats.distance, Stats.timeTaken, Stats.RemainingPartyMembers());
        var report = new RunReport(
            outcome,
            miles,
            hours,
            survivors,
            coroner.Cause,
            Score: 0,
            Minutes: (int)(journey.World.Clock.RealTime / 60),
            fighter.Record
        );
        if (!IsOver)
            return report;

        var score = journey.FinishRun("Here lies", "a test");
        if (journey.CheckSaves() > 0)
            throw journey.Failure("The finished run can still be resumed.");
        return report with { Score = score };
    }

    private string Standing() =>
        $"hour {Stats.timeTaken}, mile {Stats.distance}: health {string.Join(' ', Stats.players.Select(one => one.health))}, "
        + $"car {Stats.carHealth}, fuel {Stats.fuel:0.##}, food {Stats.food}, ammo {Stats.ammo}, ${Stats.money}, "
        + $"medkits {Stats.medkit}, scrap {Stats.scrap}, spares {Stats.tire} {Stats.battery} {Stats.muffler}";
}
