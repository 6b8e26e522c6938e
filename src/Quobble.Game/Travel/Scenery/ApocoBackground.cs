using Quobble.Engine.Graphics;

namespace Quobble.Game.Travel.Scenery;

/// <summary>One layer of the kind of country that the car is driving through.</summary>
public sealed class ApocoBackground(Sprite strip, Func<SceneryTable.Landscape, string> layer)
    : ScrollingBackground(strip)
{
    private SceneryTable? table;

    /// <summary>Lies behind the road, and so follows the first of an endless run's two landscapes.</summary>
    public bool bBackground { get; init; }

    protected override void CheckSetting()
    {
        table ??= SceneryTable.Of(Content);
        var endless = bBackground ? Stats.EndlessBackground : Stats.EndlessEnvironment;
        var country = Stats.Endless ? (eBackgroundType)endless : Stats.CurrentDestination.background;
        Show(layer(table.Landscapes.GetValueOrDefault(country) ?? table.Landscapes[eBackgroundType.Grass]));
    }
}
