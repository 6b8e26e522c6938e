/*
 * Covers the head until it has taken as many hits as there are stages. Spawn builds it hidden,
 * Init brings it back whole for each shoot-out, and each bullet moves it on a stage or, at the
 * last, hides its node. OctoManager waits for that on both blockers before it opens the head.
 */
using Quobble.Engine.Graphics;
using Quobble.Engine.Physics;
using Quobble.Engine.Scenes;
using Quobble.Game.Combat.Bullets;
using Quobble.Game.Combat.Tables;
using Quobble.Game.UI;

namespace Quobble.Game.Combat.Octopus;

/// <summary>Shields the head. Each hit takes a third of it away.</summary>
public sealed class TentacleBlocking(Sprite sprite, BoxCollider box, IReadOnlyList<Box> stages)
    : GameComponent,
        IBulletTarget
{
    private const float GrowTime = 1;

    private readonly GrowShrinkSprite growth = OctoStage.Submerged(sprite);

    public int hits { get; private set; }
    public bool IsEnemy => false;

    /// <summary>It stays hidden until <see cref="Init"/>.</summary>
    public static TentacleBlocking Spawn(Node parent, OctopusTable table, bool mirrored)
    {
        var node = parent.HiddenChild(nameof(TentacleBlocking));
        var sprite = OctoStage.Put(node, table.BlockingTentacle);
        // Starts with the first stage's box, so the table needs at least one stage.
        var box = node.Add(table.BlockingStages[0].Trigger(FightLayers.Targets, 1 << FightLayers.Bullets));
        node.Mirrored = mirrored;
        return node.Add(new TentacleBlocking(sprite, box, table.BlockingStages));
    }

    public void Init()
    {
        Node.Active = true;
        hits = 0;
        // The count must be zero by now, as it picks the box and the frame.
        ShowStage();
        // Cut to nothing, so that Grow starts from the waterline again in later rounds.
        sprite.Cut(Side.Bottom, 0);
        growth.Grow(GrowTime);
    }

    public void Hit()
    {
        AudioManager.PlaySoundEffect("boss/tentacle-hit");
        // With three stages, hits 1 and 2 show stages 1 and 2, and hit 3 hides it.
        if (++hits < stages.Count)
            ShowStage();
        else
            Node.Active = false;
    }

    public BulletOutcome TakeBullet(Projectile bullet)
    {
        Hit();
        return BulletOutcome.Hit;
    }

    private void ShowStage()
    {
        // Valid only while hits is below the stage count, which both callers make sure of.
        var stage = stages[hits];
        (box.Size, box.Offset) = (new Vector2(stage.Width, stage.Height), new Vector2(stage.X, stage.Y));
        sprite.Play(hits);
    }
}
