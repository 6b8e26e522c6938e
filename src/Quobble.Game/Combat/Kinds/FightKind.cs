using Quobble.Engine;
using Quobble.Game.Combat.Director;
using Quobble.Game.Combat.Enemies;
using Quobble.Game.Combat.Players;
using Quobble.Game.Combat.Screens;
using Quobble.Game.Combat.Tables;
using Quobble.Game.Core;

namespace Quobble.Game.Combat.Kinds;

/// <summary>
/// All that is particular to one kind of fight. The defaults are those of a fight on foot in the open; a kind
/// overrides what differs, and is listed in <see cref="FightKinds"/>.
/// </summary>
public abstract class FightKind(LevelManager level) : FightPart(level)
{
    private const float FloorMargin = 50;
    private const float FloorBottomMargin = 110;

    // Before the fight

    /// <summary>The pages of the intro, by their names in the table.</summary>
    public abstract IReadOnlyList<string> IntroPages { get; }
    public virtual IntroEnding IntroEnding => IntroEnding.WeaponChoice;

    /// <summary>The fight follows straight on from a lost one: its intro opens while the player may still be firing.</summary>
    public virtual bool FollowsUnderFire => false;

    // The field

    /// <summary>Player one is the car: <see cref="SetUp"/> makes it and assigns <c>PlayerInst</c>.</summary>
    public virtual bool IsDriving => false;
    public virtual string Ground => Content.FightScenery.Grounds[Level.EnvironmentType];

    /// <summary>The art that stands around the pages before and after the fight.</summary>
    public virtual IEnumerable<string> BackdropScenery =>
        Content
            .FightScenery.ObstacleTypes.Where(type => type.PrimaryEnvType == Level.EnvironmentType)
            .Select(type => type.Art);

    /// <summary>Null leaves the music as it is.</summary>
    public virtual string? Music =>
        Stats.bTutorial || Tuning.MusicTracks.Count == 0 ? null : Random.Pick(Tuning.MusicTracks);
    public virtual bool ShowsActivity => false;
    public virtual bool AllowsLargeObstacles => true;

    /// <summary>Where things may be placed, in the world as it is before any scrolling.</summary>
    public virtual Rect Floor =>
        Rect.Between(
            new Vector2(FloorMargin - HalfWidth, FloorBottomMargin - HalfHeight),
            new Vector2(RightEnd - FloorMargin, HalfHeight - FloorMargin)
        );

    /// <summary>Whether something of this size placed here would lie under what this kind writes over the field.</summary>
    public virtual bool LiesUnderText(Vector2 spot, float size) => false;

    // The players
    public virtual eSkin Skin => Stats.skinType;
    public virtual int AimAssistRays => 5;
    public virtual bool ShootsWithoutAmmo => false;

    // The enemies

    /// <summary>The boss that this kind always has.</summary>
    public virtual eBoss Boss => eBoss.None;

    /// <summary>What the ordinary band of the draw gives; null for nothing this time.</summary>
    public virtual ZombieTemplate? OrdinaryEnemy => ZombieTemplate.Ordinary;
    public virtual bool HasThieves => false;

    /// <summary>Zombies' speeds are divided by this.</summary>
    public virtual float ZombieSlowdown => 1;
    public virtual bool CountsKills => true;

    /// <summary>Where enemies make for, in the level.</summary>
    public virtual Vector2 Prey => Level.PlayerInst.GetLocalPosition();

    /// <summary>Places the props and sets the goals and timers. On foot, the player stands mid-screen by then.</summary>
    public abstract void SetUp();

    /// <summary>Each frame, after the timed spawns.</summary>
    public virtual void Update() { }

    public virtual EnemyChances Adjust(EnemyChances chances) => chances;

    /// <summary>A place in the world, just out of view, at which something of that size might come in.</summary>
    public virtual Vector2 Entrance(float size)
    {
        var along = Random.Range(-HalfWidth - HalfHeight, HalfWidth + HalfHeight);
        if (along >= -HalfWidth && along <= RightEnd)
            return new Vector2(Random.Range(-HalfWidth - size, RightEnd + size), AboveOrBelow(size));
        var y = Random.Range(-HalfHeight, HalfHeight);
        return new Vector2(MoreOftenThanNot() ? RightEnd + size : -HalfWidth - size, y);
    }

    // What happens during the fight

    /// <summary>The second player has pressed a button, perhaps not for the first time.</summary>
    public virtual void Join()
    {
        if (Level.CombatType.CorgiLevel)
            Level.Joining.JoinAsDog();
    }

    public virtual void OnFired() { }

    public virtual void OnEnemyKilled() { }

    /// <summary>In every frame in which the level scrolls on.</summary>
    public virtual void WalkedRight() { }

    public virtual void OnGoalReached() => Level.GameOver(bPlayerWon: true);

    public virtual void SetFuelDisplay(int carried) { }

    // The end

    /// <summary>A player has been shot or caught. True when that is dealt with, and does not simply lose the fight.</summary>
    public virtual bool SettleDeath(PlayerObject player) => false;

    /// <summary>The fight would be lost. True when it goes on with another life instead.</summary>
    public virtual bool SpendLife() => false;

    public abstract void Win(FinishCombatScreen results);

    public abstract void Lose(FinishCombatScreen results);

    protected float AboveOrBelow(float size) => MoreOftenThanNot() ? HalfHeight + size : -HalfHeight - size;

    /// <summary>The usual price of losing. It is saved at once, so that quitting does not undo it.</summary>
    protected void InjureLeader()
    {
        Stats.Leader.ChangeHealth(Level.DamageDone);
        Stats.Save(true, true);
    }

    private bool MoreOftenThanNot() => Random.Range(0, 10) < 6;
}
