/*
 * Decides a hostage scene by the zone that is hit. HitSignal picks the animation and message,
 * changes the party and saves at once; HitTarget then plays the animation, and Finish shows the
 * message with the buttons. Until the hit, the second player can only make the hostage struggle.
 */
using Quobble.Game.Audio;
using Quobble.Game.Core;
using Quobble.Game.UI;

namespace Quobble.Game.Combat.Encounters;

/// <summary>A bandit holds a member of the party. The shot costs nothing, unless it hits anything but his head.</summary>
public sealed class Hostage : CloseEncounter
{
    private const float StrugglePause = 0.4f;

    /// <summary>
    /// This and the message start out as the outcome of a shot that hits no zone.
    /// </summary>
    private string animToPlay = "Miss";
    private string killMessage = "You missed your shot.";
    private bool bCanStruggle = true;

    protected override string Setting => "hostage";
    protected override float finishTime => 2;
    protected override float? SecondPlayerX => null;
    protected override bool SpendsAmmo => false;

    public override void HitSignal(eHitArea area, bool bP2)
    {
        base.HitSignal(area, bP2);
        var member = GameManager.TargetPlayer;
        switch (area)
        {
            case eHitArea.Head:
                (animToPlay, killMessage) = ("Hit", FullStop.After($"You saved {member.playerName}"));
                // Not saved here, because the one SkullInfo.Save after the switch covers every
                // case.
                SkullInfo.Increment(eSkull.Kill_Bandits, save: false);
                break;
            case eHitArea.Torso:
                (animToPlay, killMessage) = ("Friend", FullStop.After($"You hit {member.playerName}"));
                member.Kill();
                SkullInfo.Increment(eSkull.Shoot_Hostage, save: false);
                break;
            case eHitArea.Junk:
                AudioManager.PlaySoundEffect("gun/close");
                member.Kill();
                break;
        }
        // Whoever lives or dies, and the skull it counts for, are written as the shot lands, and a restart does not
        // come back to it.
        SkullInfo.Save(flush: false);
        Settle();
    }

    protected override void OnStarted() => ShowTarget("hostage");

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (bHit || !bCanStruggle || !SecondPlayerPressed || targetSprite.IsAnimating)
            return;
        bCanStruggle = false;
        targetSprite.Play("Struggle");
        AudioManager.PlaySoundEffect("close/struggle");
        // Another struggle needs both this pause to pass and the animation to end.
        After(StrugglePause, ResetStruggle);
    }

    protected override void HitTarget()
    {
        bKilled = true;
        targetSprite.Play(animToPlay);
        AudioManager.PlaySoundEffect("close/kill");
    }

    protected override void Finish()
    {
        View.Message = killMessage;
        // The message is never empty, so Share depends on Game.CanShare alone. After a miss, which
        // never reaches HitSignal, it is Leave that settles the run.
        OfferDone(() => Leave(), killMessage);
    }

    /// <summary>
    /// A hit during the pause keeps struggling switched off.
    /// </summary>
    private void ResetStruggle() => bCanStruggle = !bHit;
}
