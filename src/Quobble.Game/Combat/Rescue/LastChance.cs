/*
 * Runs the crawl from the first tap to the rescue. MoveUp counts taps and advances the leader's
 * picture, and every third frame Pull moves the leader. OnUpdate takes the input, lets the view
 * follow, steers the half zombie by the gap to the leader and checks how far the crawl has come.
 * The bTriggered flags are set once and never cleared, so the stages only go forward: leg zombies,
 * waking, hurrying, Gorsetts walking, Gorsetts shooting. Crouch plays the ending and wins the
 * fight.
 */
using Microsoft.Extensions.Logging;
using Quobble.Engine;
using Quobble.Engine.Input;
using Quobble.Engine.Scenes;
using Quobble.Game.Audio;
using Quobble.Game.Combat.Enemies;
using Quobble.Game.Combat.Tutorial;
using Quobble.Game.Core;
using Quobble.Game.Input;

namespace Quobble.Game.Combat.Rescue;

/// <summary>The leader crawls for the gate, a tap at a time, with half a zombie behind, until Gorsetts arrives.</summary>
public sealed class LastChance(LevelManager level) : GameComponent
{
    private const int TapsToAFrame = 3;
    private const int PullFrame = 3;
    private const float ScrollsAbove = 54;
    private const float WakesAtGap = 100;
    private const float HurriesAtGap = 300;
    private const float FastestAtGap = 500;
    private const float FastestHaul = 80;
    private const float RescuedAbove = 1500;
    private const float RescueSpot = 1600;
    private const float HaulNearRescue = 0.75f;
    private const float SlideSpeed = 450;
    private const float FadeInSpeed = 1.5f;

    private LastChanceTable table = null!;
    private LastChanceLayout view = null!;
    /// <summary>
    /// Taps since the last change of frame. It is 0 only right after a change, by which MoveUp
    /// picks the sound.
    /// </summary>
    private int taps;
    private int frame = -1;
    private bool bTriggeredLegZombs;
    private bool bTriggeredHalfGrabby;
    private bool bTriggeredHalfMove;
    private bool bTriggeredGorsettsWalk;
    private bool bTriggeredGorsettsShoot;

    private HalfZombie halfZombie => view.halfZombie;
    private TutorialDude gorsetts => view.gorsetts;

    /// <summary>Start pauses, and so is no tap.</summary>
    private bool WasTapped =>
        World.Input.Pressed(MouseButton.Left)
        || ControllerProfiles.GetAnyButtonDown(0) && !ControllerProfiles.GetButtonDown(0, GamepadButton.Start);

    public void MoveUp()
    {
        if (bTriggeredGorsettsShoot)
            return;
        // The frames run 1, 2, 3 and back to 1, three taps to each, so a pull comes every ninth
        // tap. Once Gorsetts is walking the frame stays put, but taps still shake the picture and
        // scrape.
        if (++taps >= TapsToAFrame && !bTriggeredGorsettsWalk)
        {
            taps = 0;
            frame = frame is -1 or PullFrame ? 1 : frame + 1;
            view.playerSprite.Frame = frame;
            if (frame == PullFrame)
                Pull();
        }
        view.shake.Do(0.5f, 0.3f);
        AudioManager.PlaySoundEffect(taps == 0 ? "close/crawl" : "close/scrape");
    }

    protected override void OnCreated()
    {
        table = LastChanceTable.Of(Content);
        view = new LastChanceLayout(Node, level, table);
        Log.LogDebug("friends lost: {Count}", GameManager.friendsLostInFinale);

        (halfZombie.bIsDead, halfZombie.DeathPosition) = (true, halfZombie.GetLocalPosition());
        // The half zombie was marked dead just above, which keeps it waiting until Pursue clears
        // the mark.
        halfZombie.forcedMoveTarget = view.player;
        halfZombie.sprite.Show("UpRight", 1);
    }

    protected override void OnUpdate()
    {
        if (level.bHasReleasedAfterInstructions && WasTapped)
            MoveUp();
        Follow();
        Pursue(gap: view.player.Y - halfZombie.Node.Y);

        // The local position measures the distance crawled. Node itself scrolls down in Follow, so
        // the world position would not.
        if (!bTriggeredGorsettsWalk && view.player.LocalPosition.Y > RescuedAbove)
            SendGorsetts();
        else if (bTriggeredGorsettsWalk && !bTriggeredGorsettsShoot && gorsetts.bInPosition)
            StartRoutine(Crouch());
    }

    private void Pull()
    {
        // The leader's node jumps ahead while the body is set back by as much, so the picture
        // stays where it was. Follow then slides it after the node at 450 a second: a move of 45
        // would take a tenth of a second.
        view.player.Y += table.MoveDistance;
        view.Body.Y -= table.MoveDistance;
        if (bTriggeredLegZombs)
            return;
        bTriggeredLegZombs = true;
        // Follow raises the alpha even while these are hidden, so it has to go back to 0 for the
        // fade, which then takes two thirds of a second.
        foreach (var zombie in view.legZombs)
            (zombie.Hidden, zombie.Alpha) = (false, 0);
        AudioManager.PlayMusicImmediate("music/last-chance-crawl");
        AudioManager.PlaySoundEffect("zombie/horde");
    }

    /// <summary>The view moves by whole units, so that the figures never shimmer against the ground.</summary>
    private void Follow()
    {
        view.Body.Y = Maths.MoveTowards(view.Body.Y, view.player.Y, SlideSpeed * Clock.DeltaTime);
        // The higher the leader stands above the ground line, the faster the view scrolls. A step
        // of 0.4 rounds to nothing, one of 1.6 to 2.
        if (view.player.Y > ScrollsAbove)
            Node.Y -= MathF.Round(table.CameraSpeed * view.player.Y * Clock.DeltaTime);
        for (var i = 0; i < view.legZombs.Count; i++)
            view.legZombs[i].Alpha = Maths.MoveTowards(view.legZombs[i].Alpha, 1, FadeInSpeed * Clock.DeltaTime);
        // Holds the hint in place while the root scrolls.
        view.Hint.Node.Y = 0;
    }

    private void Pursue(float gap)
    {
        if (!bTriggeredHalfGrabby && gap > WakesAtGap)
        {
            (bTriggeredHalfGrabby, halfZombie.bIsDead, view.Hint.Text) = (true, false, "");
            halfZombie.Node.Mirrored = !halfZombie.Node.Mirrored;
            AudioManager.PlaySoundEffect("close/heartbeat");
        }
        // Stays set once the gap has passed 300, even if the zombie catches up again.
        bTriggeredHalfMove |= gap > HurriesAtGap;
        if (bTriggeredHalfMove && !bTriggeredGorsettsShoot)
            halfZombie.WalkSpeed = FastestHaul * Math.Clamp(gap / FastestAtGap, 0.5f, 1);
        if (!halfZombie.bIsDead)
            halfZombie.sprite.Rate = table.HaulRate;
    }

    /// <summary>The leader can crawl no further, and so can no longer be caught.</summary>
    private void SendGorsetts()
    {
        (bTriggeredGorsettsWalk, gorsetts.sprite.Hidden, view.Reach.Enabled) = (true, false, false);
        halfZombie.WalkSpeed *= HaulNearRescue;
        gorsetts.SetGoal(new Vector2(gorsetts.Node.X, RescueSpot));
    }

    private IEnumerator<Wait> Crouch()
    {
        // Comes before the first wait, because OnUpdate starts this routine for as long as the
        // flag is down. It also stops further taps.
        bTriggeredGorsettsShoot = true;
        gorsetts.FireAtHalfZombie(halfZombie);
        yield return Wait.Seconds(1);

        // A bullet ends at the screen's edge, and the zombie may have fallen further behind than that.
        if (!halfZombie.bIsDead)
            halfZombie.HurtZombie();
        view.playerSprite.Frame = 0;
        yield return Wait.Seconds(1);

        (gorsetts.dontUpdateAnim, gorsetts.Node.Mirrored) = (true, true);
        gorsetts.sprite.Show("Crouch", 0);
        yield return Wait.Seconds(0.5f);

        view.iveGotText.Active = true;
        yield return Wait.Seconds(3);

        view.iveGotText.Active = false;
        yield return Wait.Seconds(0.2f);

        gorsetts.sprite.Show("Down", 0);
        yield return Wait.Seconds(2);

        // The waits above add up to 7.7 seconds from the shot to the win.
        level.GameOver(bPlayerWon: true);
    }
}
