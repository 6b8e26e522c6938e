/*
 * Runs an encounter from aiming to the deciding shot, for one leader and perhaps a second gun.
 * Each update advances both shooters' reloads and shots, and then reads aim if the leader has no
 * shot under way and nothing is decided. OnShotReady checks pull-back and ammo and fires. A zone
 * that is struck calls HitSignal, which only notes the hit; the next check of a shot passes it to
 * the subclass's HitTarget. Once bKilled is set and finishTime has passed, Finish runs once and
 * leaves.
 */
using Microsoft.Extensions.Logging;
using Quobble.Engine.Graphics;
using Quobble.Engine.Physics;
using Quobble.Engine.Scenes;
using Quobble.Game.Audio;
using Quobble.Game.Core;

namespace Quobble.Game.Combat.Encounters;

/// <summary>An encounter that one bullet decides. The kinds say what a hit on each zone of the target means.</summary>
public abstract class CloseEncounter : Encounter
{
    private const int SecondPlayerLook = (int)eSkin.TheStranger + 1;
    private const float TargetDepth = 5;
    private const float TechniqueFactor = 2;
    private const float RecoilSeconds = 0.12f;

    private EncounterAim aim = null!;
    private float reloadSpeed;
    private float bulletSpeed;
    private bool hasFinished;

    public EncounterShooter Leader { get; private set; } = null!;

    /// <summary>Hidden until somebody joins; null where there is no second gun.</summary>
    public EncounterShooter? Player2 { get; private set; }
    public Sprite targetSprite { get; private set; } = null!;

    /// <summary>The outcome is decided.</summary>
    public bool bKilled { get; protected set; }
    public bool CanShoot => Leader.CanShoot;
    public bool TwoPlayer => Player2 is { Node.Active: true };

    /// <summary>A zone has reported a hit that is still to be dealt with.</summary>
    protected bool bHit { get; set; }
    protected eHitArea hitArea { get; private set; }
    protected bool bP2Shot { get; private set; }
    protected string P2Name { get; private set; } = "";
    protected Collider LeaderBox { get; private set; } = null!;
    protected bool InStory => GameManager.convGoTo != "";

    /// <summary>The tutorial and the stories cannot go on without the shot.</summary>
    protected bool IsScripted => Stats.bTutorial || InStory;

    /// <summary>Seconds from the deciding shot to <see cref="Finish"/>.</summary>
    protected virtual float finishTime => 3;
    /// <summary>
    /// Null means that no second shooter is made, so nobody can join.
    /// </summary>
    protected virtual float? SecondPlayerX => Table.SecondBesideX;
    /// <summary>
    /// When false, shots skip the ammo test, the cost and the reload as well.
    /// </summary>
    protected virtual bool SpendsAmmo => true;
    protected virtual bool ShowsAmmo => SpendsAmmo;

    public virtual bool canUpdateInput() => !Leader.HasShotUnderWay && !bKilled;

    /// <summary>
    /// Compares the squared length, so the table's threshold is squared too: a value of 100 would
    /// mean a pull longer than 10.
    /// </summary>
    public bool IsDrawn(EncounterShooter shooter) =>
        shooter.AccumulatedPullBack.LengthSquared() > Table.PullBackThreshold;

    public void OnAimInDirection(Vector2 currentDelta, bool reverseDirection)
    {
        AddAccumulatedDirection(reverseDirection ? -currentDelta : currentDelta);
        if (IsDrawn(Leader))
            Leader.UpdateAimAppearance();
    }

    /// <summary>
    /// Scaled by frame time, so the pull grows equally fast at any frame rate: a push of 10000 adds
    /// about 167 in a sixtieth of a second.
    /// </summary>
    public void AddAccumulatedDirection(Vector2 newAccumulation) =>
        Leader.AccumulatedPullBack += newAccumulation * Clock.DeltaTime;

    /// <summary>
    /// Sounds once per draw, however often it is called, until the shooter's flag is cleared.
    /// </summary>
    public void Cock(EncounterShooter shooter)
    {
        if (!shooter.didCockSound)
            AudioManager.PlaySoundEffect("gun/cock");
        shooter.didCockSound = true;
    }

    /// <summary>Without a pull-back the bullet would hang in the air, and the shot never end.</summary>
    public void OnShotReady(EncounterShooter shooter)
    {
        if (shooter.AccumulatedPullBack == Vector2.Zero || shooter.HasShotUnderWay)
            return;
        // Scripted encounters may fire with no ammo left. Elsewhere the gun clicks, and clearing
        // the flag lets the next draw sound the cock again.
        if (SpendsAmmo && Stats.ammo <= 0 && !IsScripted)
        {
            AudioManager.PlaySoundEffect("gun/empty");
            shooter.didCockSound = false;
            return;
        }
        DoShoot(shooter);
    }

    /// <summary>
    /// Keeps only the latest hit; a second signal before the next check overwrites the first.
    /// </summary>
    public virtual void HitSignal(eHitArea area, bool bP2) => (bHit, hitArea, bP2Shot) = (true, area, bP2);

    /// <summary>The target has reached the leader.</summary>
    public virtual void Bit() { }

    /// <summary>The second player's bullet has reached the leader.</summary>
    public virtual void ShotByFriend(CloseEncounterCollision bullet) { }

    /// <summary>Either sets <see cref="bKilled"/> or clears <see cref="bHit"/>.</summary>
    protected abstract void HitTarget();

    protected virtual void Finish()
    {
        Log.LogDebug("FINISH CLOSE ENCOUNTER- SAVING");
        Leave();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // In the middle of a story the player goes back to the point of interest; at its end the
        // return level is left as it was.
        if (InStory && GameManager.convGoTo != GameManager.StoryEnds)
            returnLevel = SceneNames.PointOfInterest;
        // Both speeds are worked out once here, so a technique switched on later has no effect on
        // this encounter.
        reloadSpeed = Table.ReloadSpeed * FactorOf(Techniques.FasterReload);
        bulletSpeed = Table.BulletSpeed * FactorOf(Techniques.FasterBullets);

        aim = new EncounterAim(this);
        // Must exist before the gamepad handler starts, as that aims the leader's gun at once.
        Leader = new EncounterShooter(this, 0, (int)Stats.skinType, Table.LeaderX);
        LeaderBox = Leader.Node.Add(Table.LeaderBox.Trigger(FightLayers.Players));
        Leader.Node.Add(new CloseEncounterCollision(this, eCollideType.player));
        Leader.Node.Active = true;
        if (SecondPlayerX is { } x)
            Player2 = new EncounterShooter(this, 1, SecondPlayerLook, x);
        Node.Add(new CloseEncounterGamepadHandler(this));
        ShowAmmo();
    }

    protected override void OnUpdate()
    {
        Update(Leader);
        if (Player2 is not null)
            Update(Player2);
        // Looks at the leader's shot only, so while it is under way neither gun is read here.
        if (!canUpdateInput())
            return;

        aim.Read(Leader);
        // A second player already in is read; otherwise a press tries to join. CheckP2Join is the
        // last condition and does the joining itself, so the message is logged only after a failed
        // try.
        if (TwoPlayer)
            aim.Read(Player2!);
        else if (Player2 is not null && SecondPlayerPressed && !Stats.bTutorial && !CheckP2Join())
            Log.LogInformation("Could not find a healthy party member for p2");
    }

    /// <summary>False when nobody can take the second gun.</summary>
    protected virtual bool CheckP2Join()
    {
        var member = Stats.FirstAvailablePartyMember(GameManager.TargetPlayer);
        if (member is not null)
            Join(member);
        return member is not null;
    }

    /// <summary>
    /// Needs a Player2, so call it only where SecondPlayerX gave a place.
    /// </summary>
    protected void Join(PartyMember member)
    {
        (Player2!.Node.Active, P2Name) = (true, member.playerName);
        AudioManager.PlaySoundEffect("fight/join");
    }

    /// <summary>Puts up one of the table's figures, with its zones.</summary>
    protected void ShowTarget(string name)
    {
        var figure = Table.Figures[name];
        targetSprite = Node.CloseUp(figure.Art, new Vector2(figure.X, Table.Ground), TargetDepth);
        foreach (var (area, box) in figure.Zones)
        {
            // Each zone gets its own child node, so that its hit box can report its own area.
            var zone = targetSprite.Node.Child(area.ToString());
            zone.Add(box.Trigger(FightLayers.Targets));
            zone.Add(new CloseEncounterHitBox(this, area));
        }
    }

    /// <summary>
    /// Call only after ShowTarget, which sets targetSprite.
    /// </summary>
    protected void DisableAllColliders()
    {
        LeaderBox.Enabled = false;
        foreach (var zone in targetSprite.Node.GetAllInChildren<Collider>())
            zone.Enabled = false;
    }

    private float FactorOf(string technique) => CombatTraining.CheckCombatTechOn(technique) ? TechniqueFactor : 1;

    private void ShowAmmo() => View.Ammo = ShowsAmmo ? $"Ammo: {Stats.ammo}" : "";

    private void DoShoot(EncounterShooter shooter)
    {
        shooter.Fire(bulletSpeed);
        AudioManager.PlaySoundEffect("gun/close");
        GameManager.ScreenShake(RecoilSeconds);
        View.Hint.Text = "";
        if (!SpendsAmmo)
            return;
        Stats.GiveResource(eResource.Ammo, -1, false);
        ShowAmmo();
        shooter.BeginReload();
    }

    private void Update(EncounterShooter shooter)
    {
        shooter.UpdateReload(reloadSpeed * Clock.DeltaTime);
        if (shooter.HasShotUnderWay)
            CheckHit(shooter);
    }

    private void CheckHit(EncounterShooter shooter)
    {
        // Grows while the shot is under way, and after a kill serves as the countdown to Finish.
        shooter.delay += Clock.DeltaTime;
        // The hit is shared by both shooters, so whichever is checked first deals with it, the
        // leader before the second player.
        if (bHit && !bKilled)
            HitTarget();
        // A miss hands the shot back so that the shooter can try again. After a kill it is kept,
        // which keeps this check running until the delay passes finishTime.
        if (!bKilled && shooter.BulletIsGone)
        {
            shooter.HandShotBack();
        }
        else if (bKilled && !hasFinished && shooter.delay > finishTime)
        {
            // Set before the call, since later frames or the other shooter's shot could come here
            // again.
            hasFinished = true;
            Finish();
        }
    }
}
