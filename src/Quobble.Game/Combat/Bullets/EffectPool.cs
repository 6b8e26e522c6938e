/*
 * Keeps up to 16 sprites and hands them out in turn for one-shot effects. Play restarts a sprite
 * with new art and place, and OnLateUpdate hides those whose animation has ended.
 */
using Quobble.Engine;
using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;

namespace Quobble.Game.Combat.Bullets;

/// <summary>Plays flashes, sprays and puffs once each, re-using the oldest when many are on show.</summary>
public sealed class EffectPool : Component
{
    private const int Size = 16;
    private const float MuzzleDistance = 33;

    private readonly List<Sprite> sprites = [];
    private int next;

    public void Play(string art, Vector2 at, float rotation = 0)
    {
        // Sprites are made on demand during the first round. The 17th effect takes over the first
        // sprite, even if it is still playing.
        if (sprites.Count <= next)
            sprites.Add(Node.Picture(art));
        var sprite = sprites[next];
        next = (next + 1) % Size;
        sprite.Sheet = World.Art.Get(art);
        sprite.Play(0).Hidden = false;
        sprite.Node.Position = at.WithZ(FightDepths.Effects);
        sprite.Node.Rotation = rotation;
    }

    public void PlayMuzzleFlash(Vector2 shooter, Vector2 direction) =>
        Play(FightArt.MuzzleFlash, shooter + direction.Normalized() * MuzzleDistance, direction.Angle());

    protected override void OnLateUpdate()
    {
        foreach (var sprite in sprites)
            sprite.Hidden = !sprite.IsAnimating;
    }
}
