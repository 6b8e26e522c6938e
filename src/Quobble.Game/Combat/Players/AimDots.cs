/*
 * Keeps three dot pictures under one hidden node of the shooter, which UpdateDots shows and lines
 * up along the aim and Hide switches off.
 */
using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;

namespace Quobble.Game.Combat.Players;

/// <summary>The three dots that show where a shot will go.</summary>
internal sealed class AimDots
{
    private const int Count = 3;
    private const float First = 64;
    private const float Gap = 32;

    private readonly Node holder;

    public AimDots(Node shooter)
    {
        holder = shooter.HiddenChild("Aim dots", z: FightDepths.AimDots);
        for (var i = 0; i < Count; i++)
            holder.Picture(FightArt.AimDot);
    }

    public void UpdateDots(Vector2 direction)
    {
        holder.Active = true;
        // For a direction of length 1 the dots lie 64, 96 and 128 units out.
        for (var i = 0; i < Count; i++)
            holder.Children[i].XY = holder.XY + direction * (First + Gap * i);
    }

    public void Hide() => holder.Active = false;
}
