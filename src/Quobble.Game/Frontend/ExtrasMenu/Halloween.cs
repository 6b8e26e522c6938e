using Quobble.Engine.Graphics;

namespace Quobble.Game.Frontend.ExtrasMenu;

/// <summary>Gives a sprite its seasonal look, if the option is on when the sprite first appears.</summary>
public sealed class Halloween(Sprite sprite) : GameComponent
{
    protected override void OnStarted()
    {
        if (Stats.halloween)
            sprite.Play(nameof(Halloween));
    }
}
