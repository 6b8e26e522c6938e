/*
 * Checks the monitor, the television effect and scaled drawing by running a headless Journey and
 * looking at what it would draw. Tests set the display size, click through the menus or start at a
 * named scene, and step the game so that changes take hold. Drawn then records the frame as a
 * DrawList, whose passes show by their targets and textures how one picture feeds the next.
 */
using Quobble.Engine.Graphics;
using Quobble.Game.Effects;
using Quobble.Game.Hosting;
using Quobble.Game.UI;
using Quobble.Headless;

namespace Quobble.Tests.Effects;

public sealed class ScreenEffectTests
{
    [Theory]
    [InlineData(1920, 1080, "16:9")]
    [InlineData(1280, 800, "16:10")]
    [InlineData(1024, 768, "4:3")]
    public void TheMonitorFitsTheWindowAndFollowsCamerasUntilItIsSwitchedOff(int width, int height, string aspect)
    {
        // Debug is needed because a plain Journey does not offer Monitor mode.
        using var game = new Journey(debug: true);
        game.Host.Display.Set(new Resolution(width, height), fullScreen: false);
        game.Click("Options", "Visuals", "Monitor mode");
        var monitor = Assert.Single(game.WaitFor<VRHandler>().Monitors, monitor => monitor.Node.Active);
        Assert.Equal((aspect, width), (monitor.Aspect, monitor.Main.Target.Width));

        game.MoveMouse(new Vector2(90, -30));
        game.Step();
        var pointer = game
            .World.Running<Sprite>()
            .Single(sprite => sprite is { Sheet.Name: "ui/cursor", Hidden: false });
        Assert.Equal(new Vector2(90, -30), pointer.Node.XY);

        // A new camera with a background supplies the monitor's main picture, and one whose
        // Background is null supplies its overlay. The monitor picks both up on the next step.
        var other = game.World.CreateNode("Other").Add(new Camera());
        var overlay = game.World.CreateNode("Overlay").Add(new Camera { Background = null });
        game.Step();
        Assert.Equal((other.Target, overlay.Target), (monitor.Main.Target, monitor.Overlay.Target));
        other.Node.Destroy();
        // With that camera destroyed, the monitor goes back to the world's main camera.
        game.Step(2);
        Assert.Same(game.World.MainCamera.Target, monitor.Main.Target);

        game.Click("Monitor mode");
        // A null target is the screen itself, so no pass goes by way of the monitor's picture any
        // more.
        Assert.All(Drawn(game).Passes.ToArray(), pass => Assert.Null(pass.Target));
        Assert.True(overlay.Background == null && game.Host.Display.ShowsPointer);
    }

    [Fact]
    public void AReleaseBuildOffersNoMonitorAndAPlainRoadRunsNoEffect()
    {
        using var game = new Journey();
        game.Click("Options", "Visuals");
        Assert.True(game.CanClick("Full screen"));
        Assert.False(game.CanClick("Monitor mode"));

        // Starts a second game in a road scene, to show that the effects are absent there and not
        // merely switched off.
        using var road = Journey.At("road-dusk");
        Assert.Empty(road.World.Running<CrtScreen>());
        Assert.Empty(road.World.Running<CrtTube>());
        Assert.Empty(road.World.Running<VRHandler>());
    }

    [Theory]
    // A tile of the pattern holds 32 lines, each of two rows.
    [InlineData(false, 5)]
    [InlineData(true, 17)]
    public void EffectsChainToTheScreenAndTheTubeLaysItsLinesInTiles(bool auto, int tiles)
    {
        using var game = Journey.At("effects-television");
        game.Host.Display.Set(new Resolution(1920, 1080), fullScreen: false);
        game.WaitFor<CrtTube>().scanlineCountAuto = auto;
        var list = Drawn(game);
        Assert.Equal(list.Passes[^1], Assert.Single(list.Passes.ToArray(), pass => pass.Target == null));
        // The screen draws into the tube's picture, which gets its lines and is then bent onto the screen.
        var lined = list.Passes[^2];
        Assert.Same(list.Passes[^3].Target, lined.Target);
        Assert.Same(lined.Target, list.BatchesOf(list.Passes[^1])[0].Texture);
        // At 1080 rows the automatic count is 540 lines, and 540 / 32 = 16.9, which takes 17
        // tiles.
        Assert.Equal(tiles, list.BatchesOf(lined)[0].QuadCount);
    }

    [Fact]
    public void AFullReadOutScaledDownCoversTheScreen()
    {
        using var game = Journey.At("title-menu");
        var (centred, cornered) = (game.World.CreateNode("Centred"), game.World.CreateNode("Cornered"));
        var fill = ZGUILayout.BeginFullCenter(centred).Fill(Color.White);
        ZGUI.ScaleDrawCenter(centred, ZGUI.Scale);
        Assert.Equal(Screen.Width, fill.Bounds.Width, precision: 1);

        fill = cornered.Fill(Screen.Bounds, Color.White);
        ZGUI.ScaleDraw(cornered, 0.5f);
        // Halving keeps the left edge where the screen's is and brings the bottom edge to 0, so
        // ScaleDraw shrinks toward a corner and not, like ScaleDrawCenter, toward the middle.
        Assert.Equal((Screen.Bounds.Left, 0), (fill.Bounds.Left, fill.Bounds.Bottom));
    }

    /// <summary>
    /// Records the world as it stands without stepping it, into a new list each time, so passes
    /// from an earlier call are not mixed in.
    /// </summary>
    private static DrawList Drawn(Journey game)
    {
        var list = new DrawList();
        game.World.Draw(list);
        return list;
    }
}
