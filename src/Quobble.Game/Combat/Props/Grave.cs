/*
 * Puts a headstone and a hidden hand on a plot, then decides by chance how that grave behaves. Dig
 * builds the pictures and hangs the component on the hand; OnStarted draws the temper, the
 * distance and the time. OnUpdate waits for IsDue and then sets the grave off a single time,
 * either with a grabbing hand or with Rise, which ends in a zombie.
 */
using Quobble.Engine;
using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Game.Combat.Actors;
using Quobble.Game.Combat.Enemies;
using Quobble.Game.Combat.Tables;
using Quobble.Game.UI;

namespace Quobble.Game.Combat.Props;

/// <summary>Lies quiet, puts out a hand or gives up a zombie, either when the player comes near or after a while.</summary>
public sealed class Grave(Sprite handSprite, GraveyardTable table) : GameComponent
{
    private static readonly Vector2 OverTheMound = new(0, 6);

    private LevelManager level = null!;
    private float spawnDistance;
    private float spawnTime;
    private Temper temper;
    private bool bProxySpawn;

    private enum Temper
    {
        Inert,
        HandOnly,
        RisesWhenNear,
        RisesInTime,
    }

    public bool bTriggered { get; private set; }

    public static Grave Dig(Node graveyard, GraveyardTable table, string headstone, Vector2 at)
    {
        graveyard.Picture(headstone).Node.Position = at.WithZ(CollidableObject.DepthOfFoot(at.Y));
        var hand = graveyard.Picture(FightArt.GraveHand);
        hand.Hidden = true;
        hand.Node.XY = at + OverTheMound;
        hand.Node.Z = CollidableObject.DepthOfFoot(hand.Bounds.Bottom);
        // The component shares the hand's node, so distances are measured from the hand, and
        // destroying Node after a rise leaves the headstone standing.
        return hand.Node.Add(new Grave(hand, table));
    }

    protected override void OnStarted()
    {
        level = World.Find<LevelManager>()!;
        spawnDistance = table.SpawnDistanceRange.Draw(Random);
        spawnTime = GameManager.GameTime + table.SpawnDelayRange.Draw(Random);
        temper = Random.Pick(Enum.GetValues<Temper>());
        // True means the grave waits for the player to come near, false that it waits for
        // spawnTime. A hand alone gets either by the toss of a coin. An inert grave gets false,
        // which OnUpdate never asks about.
        bProxySpawn = temper == Temper.HandOnly ? Random.Value > 0.5f : temper == Temper.RisesWhenNear;
    }

    protected override void OnUpdate()
    {
        if (bTriggered || temper == Temper.Inert || !IsDue())
            return;
        // Set before the routine starts, or the next update would start another.
        bTriggered = true;
        handSprite.Hidden = false;
        if (temper == Temper.HandOnly)
            handSprite.Play("Grab");
        else
            StartRoutine(Rise());
    }

    private bool IsDue() =>
        bProxySpawn
            ? Vector2.Distance(level._Player.Node.XY, Node.XY) < spawnDistance
            : GameManager.GameTime > spawnTime;

    private IEnumerator<Wait> Rise()
    {
        handSprite.Play("Rise");
        AudioManager.PlaySoundEffect("zombie/rise");
        // The zombie takes the hand's place only when the rising animation has ended.
        yield return Wait.Until(() => !handSprite.IsAnimating);
        level.SpawnZombie(ZombieTemplate.Ordinary, Node.XY);
        Node.Destroy();
    }
}
