/*
 * Shows the glow only while the run's road is radiated, checked again on each update.
 */
using Quobble.Engine.Graphics;

namespace Quobble.Game.Travel.Scenery;

/// <summary>The glow that hangs over a radiated road.</summary>
public sealed class RadiationBackground(Sprite strip) : ScrollingBackground(strip)
{
    private string? glow;

    protected override void CheckSetting()
    {
        glow ??= SceneryTable.Of(Content).Radiation;
        // Strip.Hidden still holds the last check's result, so this must run before Show for the
        // sound to mark the glow's appearance.
        if (Strip.Hidden && Stats.RadiatedRoad)
            AudioManager.PlaySoundEffect("road/radiation");
        Show(Stats.RadiatedRoad ? glow : null);
    }
}
