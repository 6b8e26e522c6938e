/*
 * Runs the finale, in which a lost life brings on the next runner instead of ending the fight.
 * CollectObj holds the lives and the car's defence, ItemsToCollect the cans still wanted, and the
 * flags in GameManager carry the sacrifice over a restart. SpendLife knocks out the current
 * runner, drops the load and sends the next. When that leaves one life, it may break off into the
 * sacrifice scene, after which SetUp begins again from the cans left over.
 */
using Microsoft.Extensions.Logging;
using Quobble.Engine;
using Quobble.Game.Combat.Director;
using Quobble.Game.Combat.Enemies;
using Quobble.Game.Combat.Finale;
using Quobble.Game.Combat.Players;
using Quobble.Game.Combat.Screens;
using Quobble.Game.Combat.Tables;
using Quobble.Game.Core;
using Quobble.Game.Persistence;

namespace Quobble.Game.Combat.Kinds;

/// <summary>The finale: fetch cans of gas to the car. Everybody who can still run is a life.</summary>
public sealed class CollectFight(LevelManager level) : FightKind(level)
{
    private const float SecondsBetweenZombies = 5;
    private const int AmmoBoxes = 3;
    private const int CansBeforeDripping = 6;
    private const float FloorLeft = 50;
    private const float StatusBarHeight = 140;
    private const float CalmAtLeft = 200;
    private const eSkin Companion = eSkin.MAX - 1;

    public override IReadOnlyList<string> IntroPages =>
        GameManager.bSacrifice ? [] : ["firstFinaleScreen", "secondFinaleScreen"];

    public override IntroEnding IntroEnding => GameManager.bSacrifice ? IntroEnding.Rifle : IntroEnding.WeaponChoice;
    public override string Ground => Content.Finale.Ground;
    public override string Music => Tuning.FinaleMusic;
    /// <summary>
    /// While companions are left, the runner wears the last skin before MAX; the final life wears
    /// the leader's own.
    /// </summary>
    public override eSkin Skin => CollectObj.lives > 1 ? Companion : Stats.skinType;

    public override Rect Floor =>
        Rect.Between(base.Floor.Min with { X = FloorLeft }, base.Floor.Max with { Y = HalfHeight - StatusBarHeight });

    /// <summary>
    /// With ten cans wanted and four left, six are delivered and the dripping zombies begin. A
    /// restart after the sacrifice can therefore start with them.
    /// </summary>
    public override ZombieTemplate OrdinaryEnemy =>
        Delivered >= CansBeforeDripping ? ZombieTemplate.DrippingZombie : ZombieTemplate.Ordinary;

    public override Vector2 Prey =>
        GameManager.bDidSacrifice ? CollectObj.sacrifice.XY - Level.GetLocalOffset() : base.Prey;

    /// <summary>
    /// Built on first use, which may be before SetUp, since Skin and Prey can ask for it too. Later
    /// reads get the same one.
    /// </summary>
    public Collect CollectObj => field ??= CollectLayout.Build(Level);

    private int Delivered => Level.NumPickups - Level.PlayerInst.ItemsToCollect;

    public override void SetUp()
    {
        Level.ThingSpawnRate = SecondsBetweenZombies;
        Level.NumThingsLeftToSpawn = Level.NumZombies;
        // Comes before SetFuelDisplay, which works out the delivered cans from this number.
        Level.PlayerInst.ItemsToCollect = GameManager.bSacrifice ? GameManager.gasCansLeft : Level.NumPickups;
        Level.PlayerInst.PlaceAt(CollectObj.playerPos);
        SetFuelDisplay(0);
        Level.Obstacles.SpawnObstacles();
        SpawnFuelPickups(Level.NumPickups);
        Level.Pickups.SpawnAmmoPickups(AmmoBoxes);
    }

    public override EnemyChances Adjust(EnemyChances chances) => chances with { ChanceOfTheif = 0 };

    /// <summary>
    /// Something of size 20 enters at least 180 from the left edge, but up to 20 beyond the right
    /// one.
    /// </summary>
    public override Vector2 Entrance(float size) =>
        new(Random.Range(CalmAtLeft - HalfWidth - size, HalfWidth + size), AboveOrBelow(size));

    /// <summary>Every change of load also turns up a box of ammunition for each can carried.</summary>
    public override void SetFuelDisplay(int carried)
    {
        CollectObj.infoBar.ShowFuel(carried, Delivered, Level.NumPickups);
        Level.Pickups.SpawnAmmoPickups(carried);
    }

    public override bool SpendLife()
    {
        CollectObj.LoseLife();
        AudioManager.PlaySoundEffect("fight/life-lost");
        // The life is already taken off here, so losing the last one returns false with nobody
        // knocked out and no cans dropped.
        if (CollectObj.lives < 1)
            return false;
        // The increment inside this call is what keeps the count, so the line cannot go without
        // moving it elsewhere.
        Log.LogInformation("friends lost: {Count}", ++GameManager.friendsLostInFinale);
        // Must precede SendNextRunner, whose display takes the last conscious member for the
        // runner.
        var fallen = KnockOutRunner();
        SendNextRunner();
        if (fallen is not null && CollectObj.lives == 1 && !GameManager.bSacrifice)
            OfferSacrifice(fallen);
        return true;
    }

    public override void Win(FinishCombatScreen results) => results.WinFinale();

    public override void Lose(FinishCombatScreen results)
    {
        // Everyone but the leader dies first, so the last chance is fought without companions.
        foreach (var companion in Stats.players.Skip(1))
            companion.Kill();
        Level.Outcome.LaunchFollowUp(Stats.CombatTemplate.LastChanceTemplate());
    }

    private void SpawnFuelPickups(int count, Vector2? at = null)
    {
        for (var i = 0; i < count; i++)
            Level.Pickups.Place(new CollectPickup(), Content.Finale.Can, at);
    }

    private PartyMember? KnockOutRunner()
    {
        // Seats are searched from the back, without the leader: if 0, 1 and 3 are conscious, 3
        // falls. Null means that no companion was left standing.
        if (Stats.players.Skip(1).LastOrDefault(member => member.IsConscious) is not { } runner)
            return null;
        runner.condition = eCondition.PassedOut;
        // The life is lost for good, and the bite that cost it counted once: a restart goes back into the finale from
        // its start with one runner fewer, and fights for the rest again.
        Game.CoreStuff.achievementSystem.StoreHeldStep(EAchievementNames.ACH_ZombieChewToy);
        Stats.SaveParty();
        return runner;
    }

    /// <summary>What the last runner and the dog carried stays where they fell.</summary>
    private void SendNextRunner()
    {
        var runner = Level._Player;
        // Reads the load and the place before the lines below clear the one and change the other.
        SpawnFuelPickups(runner.carryingFuel, runner.Node.XY);
        runner.carryingFuel = 0;
        DismissDog(Level._Player2Corgi);

        // Scrolling goes back first, because playerPos is only right for a level that has not
        // scrolled.
        Level.Scroll.ResetScreenPosition();
        runner.PlaceAt(CollectObj.playerPos);
        runner.SetSkin();
        SetFuelDisplay(0);
        CollectObj.UpdateDisplay();
    }

    private static void DismissDog(PlayerTwoCorgi dog)
    {
        if (dog is { IsRunning: true, bIsDead: false })
            dog.KillPlayer();
        // Clears the death flag that the call above may have set, and hides the dog whether or not
        // it was playing.
        dog.bIsDead = dog.Node.Active = false;
    }

    /// <summary>The finale starts afresh after that scene, with only the cans still needed to fetch.</summary>
    private void OfferSacrifice(PartyMember fallen)
    {
        // Cans still being carried or lying about count as left. SetUp reads this number back once
        // bSacrifice is set.
        GameManager.gasCansLeft = Level.PlayerInst.ItemsToCollect;
        GameManager.bSacrifice = true;
        GameManager.TargetPlayer = fallen;
        Level.Outcome.LaunchFollowUp(Stats.CombatTemplate.PutDownTemplate());
        Level.Node.Active = false;
    }
}
