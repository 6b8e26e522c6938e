using Quobble.Game.Audio;
using Quobble.Game.Combat.Kinds;
using Quobble.Game.Combat.Props;
using Quobble.Game.Core;

namespace Quobble.Game.Combat.Tutorial;

/// <summary>The tutorial's second fight has no enemies: follow Gorsetts to the car, past some things to shoot at.</summary>
public sealed class TravelLesson(LevelManager level) : TravelFight(level)
{
    private const string CompanionName = "Gorsetts";
    private const int Dummies = 5;
    private const float HintsFromTop = 618;

    // Just enough for the three scripted hours to the first town.
    private const int HoursToTown = 3;
    private const int Food = 60;
    private const float Fuel = 0.75f;

    private static readonly Vector2 CompanionStart = new(100, 100);

    private LessonHints hints = null!;

    public override void SetUp()
    {
        base.SetUp();
        var player = Level.PlayerInst;
        var companion = TutorialDude.Spawn(Level.Node, player.Node.XY + CompanionStart);
        companion.WalkSpeed = player.WalkSpeed;
        companion.box.Enabled = true;
        companion.SetGoal(goal);

        hints = LessonHints.AcrossTheFoot(Level.InfoBar, HintsFromTop, Stats.skinType);
        hints.Show(hints.Texts.Move);
    }

    /// <summary>The targets and props stand above the hints, since the level scrolls under them.</summary>
    public override bool LiesUnderText(Vector2 spot, float size) => spot.Y - size < LessonHints.Top(HintsFromTop);

    public override void WalkedRight()
    {
        base.WalkedRight();
        hints.Show(hints.Texts.MoveAndShoot);
    }

    public override void OnGoalReached()
    {
        if (Stats.TutorialState != TutorialStates.WalkToCar)
            return;
        Stats.TutorialState = TutorialStates.CarReached;
        // The walk is over; one that a restart went back into is not left as the run's fight.
        Stats.CurrentCombat = "";
        PackForTheDrive();
        Stats.SaveTutorialStep();

        Level._Player.Hold(true);
        Level._Player.StandStill();
        Level._Player.sprite.Hidden = true;
        AudioManager.PlaySoundEffect("fight/escape");
        GameManager.Transition(SceneNames.Title);
    }

    protected override void PlaceObstacles()
    {
        var table = TutorialTable.Of(Content);
        for (var i = 0; i < Dummies; i++)
            Level.Obstacles.SpawnObstacle(new PracticeDummy(), table.Target);
        Level.Obstacles.SpawnObstacle(new Obstacle(), table.ZombieTarget);
        base.PlaceObstacles();
    }

    /// <summary>Gorsetts borrows the first friend's seat, and the other three are not in the car yet.</summary>
    private void PackForTheDrive()
    {
        (Stats.food, Stats.fuel, Stats.pace, Stats.rations) = (Food, Fuel, ePace.Normal, eRation.Medium);
        Stats.distance = -HoursToTown * Stats.PaceSpeed();
        Stats.StoredTutorialPlayerName = Stats.players[1].playerName;
        Stats.players[1].playerName = CompanionName;
        foreach (var member in Stats.players.Skip(2))
            member.Kill();
    }
}
