using Microsoft.Extensions.Logging;
using Quobble.Engine.Physics;
using Quobble.Engine.Scenes;
using Quobble.Game.Audio;
using Quobble.Game.Core;

namespace Quobble.Game.Combat.Encounters;

/// <summary>One zombie walks or crawls at the leader, and only a shot to the head stops it.</summary>
public sealed class ZombieCloseEncounter : CloseEncounter
{
    private const float CrawlStep = 63;
    private const int LastCrawlFrame = 3;
    private const float BiteShake = 0.4f;

    private int lastFrame;

    public bool bCrawling { get; private set; }
    public bool bBit { get; private set; }

    protected override string Setting => "zombie";

    public override bool canUpdateInput() => !bBit && base.canUpdateInput();

    /// <summary>A bite also ends the story that led here.</summary>
    public override void Bit()
    {
        if (bBit || bKilled)
            return;
        Log.LogDebug("BIT!");
        bBit = true;
        targetSprite.Play("Bite");
        AudioManager.PlaySoundEffect("zombie/bite");
        GameManager.ScreenShake(BiteShake);
        Stats.Leader.ChangeHealth(-Table.DamageToDeal);
        (GameManager.convGoTo, returnLevel) = ("", SceneNames.Road);
        Finish();
    }

    protected override void OnStarted()
    {
        bCrawling = Random.Range(0, 2) == 0;
        ShowTarget(bCrawling ? "crawler" : "walker");
        targetSprite.Play("Approach");
        AudioManager.PlaySoundEffect(bCrawling ? "zombie/groan-3" : "zombie/groan");
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!bCrawling && !bKilled && !bBit)
            targetSprite.Node.X += Table.WalkSpeed * Clock.DeltaTime;
    }

    // Late, so that the step and the picture that goes with it fall in the same frame.
    protected override void OnLateUpdate()
    {
        if (!bCrawling || bKilled || bBit)
            return;
        if (lastFrame == LastCrawlFrame && targetSprite.Frame == 0)
        {
            targetSprite.Node.X += CrawlStep;
            AudioManager.PlaySoundEffect("close/crawl");
        }
        lastFrame = targetSprite.Frame;
    }

    protected override void HitTarget()
    {
        Log.LogDebug("HIT!");
        if (hitArea == eHitArea.Head && !bBit)
        {
            Kill();
            return;
        }
        bHit = false;
        AudioManager.PlaySoundEffect("close/wound");
        var zone = targetSprite.Node.Find(hitArea.ToString())!.Get<Collider>()!;
        Node.CloseUp("close/splash", zone.Bounds.Center).Play(0).Node.Destroy(afterSeconds: 1);
    }

    private void Kill()
    {
        bKilled = true;
        targetSprite.Play("Death");
        AudioManager.PlaySoundEffect("close/kill");
        CoreStuff.IncrementAchievement(EAchievementNames.ACH_Zombicide);
        CoreStuff.IncrementAchievement(EAchievementNames.ACH_SilverBullet);
        SkullInfo.Increment(eSkull.Kill_Zombies, save: false);
        // With the kill and its steps written, a restart does not bring the zombie back to be shot again.
        SkullInfo.Save(flush: false);
        Settle();
    }
}
