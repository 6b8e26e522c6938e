/*
 * Lies at its landing spot for a random fuse, then bursts, harms whoever is in the blast circle
 * and removes itself. Spawn builds the node with the blast collider switched off, OnStarted fixes
 * the moment of the burst, and OnUpdate drives both changes. The collider's enabled flag doubles
 * as the record of the state.
 */
using Quobble.Engine;
using Quobble.Engine.Graphics;
using Quobble.Engine.Physics;
using Quobble.Engine.Scenes;
using Quobble.Game.Combat.Enemies;
using Quobble.Game.Combat.Players;
using Quobble.Game.Combat.Tables;

namespace Quobble.Game.Combat.Bosses;

/// <summary>A shell: marks where it will land, and then kills player and bandit alike.</summary>
public sealed class Mortar(Sprite sprite, Collider blast) : GameComponent
{
    private const int Falling = 0;
    private const int Bursting = 1;
    private const float ShortestFuse = 0.4f;
    private const float LongestFuse = 1.1f;

    private float burstTime;

    public bool bExploded => blast.Enabled;

    private KingSettings Settings => field ??= Content.Bosses.King;

    public static Mortar Spawn(Node level, Vector2 at) =>
        level.Spawn(
            nameof(Mortar),
            node =>
            {
                node.Position = at.WithZ(FightDepths.Pickups - 1);
                var blast = new CircleCollider(node.World.Content.Bosses.King.BlastRadius)
                {
                    IsTrigger = true,
                    Layer = FightLayers.Sensors,
                    Meets = 1 << FightLayers.Players | 1 << FightLayers.Walkers,
                };
                node.Add(blast).Enabled = false;
                return node.Add(new Mortar(node.AddSprite(BossArt.Shell).Play(Falling), blast));
            }
        );

    protected override void OnStarted() =>
        burstTime = GameManager.GameTime + Settings.ExistTime * Random.Range(ShortestFuse, LongestFuse);

    protected override void OnUpdate()
    {
        // Both limits count from burstTime, not from the frame of the burst. With a burst at 10
        // and an ExplodeTime of 0.5, the node goes in the first update after 10.5.
        if (!bExploded && GameManager.GameTime > burstTime)
            Explode();
        else if (GameManager.GameTime > burstTime + Settings.ExplodeTime)
            Node.Destroy();
    }

    protected override void OnTriggerStay(Collider other)
    {
        // This repeats while a body stays in the blast, so the check of bIsDead keeps a fallen
        // zombie from being hurt again.
        if (other.Node.Get<Player>() is { } player)
            player.KillPlayer();
        else if (other.Node.Get<Zombie>() is { bIsDead: false } zombie)
            zombie.HurtZombie();
    }

    private void Explode()
    {
        blast.Enabled = true;
        sprite.Play(Bursting);
        Node.Z = FightDepths.Effects;
        AudioManager.PlaySoundEffect("boss/shell");
    }
}
