using Quobble.Engine.Graphics;
using Quobble.Game.Travel;
using Quobble.Game.Travel.Scenery;

namespace Quobble.Game.SideGames.Fishing;

/// <summary>The water and its bank, under the road's own sky and in its landscape.</summary>
public sealed class Waterside : GameComponent
{
    /// <summary>The strips hide their feet behind the road; here the water does that.</summary>
    private static readonly Vector2 Horizon = new(-684, -48);

    private Sprite sky = null!;
    private Sprite haze = null!;
    private Sprite[] land = [];
    private Sprite[] foreground = [];
    private int shownHour = -1;

    protected override void OnCreated()
    {
        var country = Stats.CurrentDestination.background;
        var isDry = country == eBackgroundType.Desert;
        var strips = SceneryTable.Of(Content).Landscapes[
            Stats.Endless && !isDry ? (eBackgroundType)Stats.EndlessBackground : country
        ];
        sky = Strip(SceneryTable.Of(Content).SkyAt(Stats.time).Art, 480);
        land = [Strip(strips.Far, 450), Strip(strips.Near, 440)];

        // The sky again, thinly, so that the far bank pales and the anglers stand out from it.
        haze = Strip(sky.Sheet.Name, 430);
        haze.Alpha = 0.4f;
        foreground = isDry
            ? [Node.Picture("fishing/sand", z: 100), Node.Picture("fishing/dry-bank", z: 50)]
            :
            [
                Node.Picture("fishing/water", z: 100),
                Node.Picture("fishing/ripples", z: 90),
                Node.Picture("fishing/bank", z: 50),
            ];
    }

    protected override void OnLateUpdate()
    {
        if (Stats.time == shownHour)
            return;
        shownHour = Stats.time;
        var hour = SceneryTable.Of(Content).SkyAt(shownHour);
        sky.Sheet = haze.Sheet = Art.Get(hour.Art);
        foreach (var strip in land)
            strip.Color = hour.Tint;

        // The shadows of fish must still be seen by night.
        foreach (var picture in foreground)
            picture.Color = Color.Lerp(hour.Tint, Color.White, 0.5f);
    }

    private Sprite Strip(string art, float depth)
    {
        var strip = Node.Picture(art, Horizon.X, Horizon.Y, depth);
        strip.Anchor = Anchors.BottomLeft;
        return strip;
    }
}
