/*
 * Runs the first lesson as a state machine kept in Stats.TutorialState. Update sends a wave
 * whenever the state calls for one, and Send moves the state on. OnEnemyKilled and OnFired then
 * advance it as zombies die and the last bullet is spent, until the ninth kill completes the
 * lesson.
 */
using Quobble.Game.Audio;
using Quobble.Game.Combat.Kinds;
using Quobble.Game.Core;
using Quobble.Game.Frontend;

namespace Quobble.Game.Combat.Tutorial;

/// <summary>The tutorial's first fight: one zombie, then two, then six against one bullet, and Gorsetts to the rescue.</summary>
public sealed class DefendLesson(LevelManager level) : DefendFight(level)
{
    private const int FirstWave = 1;
    private const int SecondWave = 2;
    private const int LastWave = 6;
    private static readonly Vector2 CompanionEntrance = new(350, -400);

    private LessonHints hints = null!;

    public override string? Music => Tracks.Tutorial;

    private int State
    {
        get => Stats.TutorialState;
        set => Stats.TutorialState = value;
    }

    public override void SetUp()
    {
        base.SetUp();
        hints = LessonHints.InTheBottomRight(Level.InfoBar, Stats.skinType);
    }

    public override void Update()
    {
        switch (State)
        {
            case TutorialStates.DefendBegins:
                Send(FirstWave, TutorialStates.FirstWave, hints.Texts.Shoot);
                break;
            case TutorialStates.FirstWaveDead:
                Send(SecondWave, TutorialStates.SecondWave, hints.Texts.ShootAgain);
                break;
            case TutorialStates.SecondWaveDead:
                // OnFired waits for this count to reach 0 before it calls the companion.
                Stats.ammo = 1;
                Send(LastWave, TutorialStates.LastBullet, hints.Texts.LastBullet);
                break;
        }
    }

    public override void OnFired()
    {
        // Moving on to CoveringFire below keeps a later shot from spawning a second companion.
        if (State != TutorialStates.LastBullet || Stats.ammo > 0)
            return;
        var player = Level.PlayerInst;
        // He enters 400 units below the player and walks up to a spot beside him.
        TutorialDude.Spawn(Level.Node.Parent!, player.Node.XY + CompanionEntrance).SetGoal(player);
        State = TutorialStates.CoveringFire;
        hints.Show(hints.Texts.OutOfAmmo);
    }

    public override void OnEnemyKilled()
    {
        switch (State, Level.PlayerInst.EnemiesKilled)
        {
            case (TutorialStates.FirstWave, _):
                State = TutorialStates.FirstWaveDead;
                break;
            // EnemiesKilled runs on across waves, so the second ends at 1 + 2 = 3 kills and the
            // last at 3 + 6 = 9.
            case (TutorialStates.SecondWave, FirstWave + SecondWave):
                State = TutorialStates.SecondWaveDead;
                break;
            case (TutorialStates.CoveringFire, FirstWave + SecondWave + LastWave):
                Complete();
                break;
        }
    }

    /// <summary>
    /// The new state has no case in Update, so each wave is sent once and not every frame.
    /// </summary>
    private void Send(int zombies, int state, Lesson lesson)
    {
        Level.Enemies.SpawnEnemies(zombies);
        State = state;
        hints.Show(lesson);
    }

    private void Complete()
    {
        (State, Stats.CurrentCombat) = (TutorialStates.DefendWon, "");
        // The won state and the emptied CurrentCombat are set before these saves run.
        Stats.SavePOI(false);
        Stats.SaveTombstones(false);
        Stats.SaveTutorialStep();
        AudioManager.PlaySoundEffect("fight/win");
        GameManager.Transition(SceneNames.Title);
    }
}
