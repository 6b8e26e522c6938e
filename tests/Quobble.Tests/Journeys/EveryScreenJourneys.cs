using Quobble.Engine.Input;
using Quobble.Engine.Widgets;
using Quobble.Game.Input;
using Quobble.Game.Showcases;
using Quobble.Headless;

namespace Quobble.Tests.Journeys;

public sealed class EveryScreenJourneys
{
    public static TheoryData<string> Screens => [.. ShowcaseCatalog.All().Select(showcase => showcase.Name)];

    [Theory]
    [MemberData(nameof(Screens))]
    public void ItsTextsFitAndTheCursorStartsOnAControlAndCanGetFromAnyToAllTheOthers(string screen)
    {
        using var game = Journey.At(screen);
        game.Step();
        Assert.Empty(game.OverflowingTexts);

        var controls = game.Controls.FindAll(control => control.TakesCursor);
        if (controls.Count > 0)
            Assert.Contains(game.Game.GlobalGamepadHandler.Current, controls);
        foreach (var start in controls.Where(control => control.List is null))
            Assert.Empty(
                controls
                    .Except(ReachableFrom(start, game))
                    .Select(control => $"{start.Node.XY} to {control.Node} at {control.Node.XY}")
            );
    }

    /// <summary>
    /// A screen last worked with the mouse shows no menu cursor. Where the cursor is free, an arrow taken up after the
    /// mouse moves it as any push does and shows it where it lands: on the next control that way, or where it stands
    /// when nothing lies that way.
    /// </summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void TheFirstArrowAfterTheMouseShowsTheCursorOnTheControlItLeadsTo(string screen)
    {
        using var game = Journey.At(screen);
        var cursor = game.Game.GlobalGamepadHandler;
        foreach (var (direction, key) in Arrows)
        {
            game.Game.ControllerProfiles.ControllerType = ControlType.Mouse;
            game.Step();
            Assert.Null(game.CursorSeenOn);
            if (
                cursor.isBlocked()
                || PointerRouter.Of(game.World).Focus is not null
                || cursor.Current is not { } stands
            )
                return;

            var lands = cursor.Neighbour(stands, direction) ?? stands;
            game.Press(key);
            Assert.Same(lands, cursor.Current);
            Assert.Same(lands.shouldHideGamepadCursor ? null : lands, game.CursorSeenOn);
        }
    }

    /// <summary>The debug menu and the widget gallery are for whoever works on the game.</summary>
    public static TheoryData<string> ScreensAPlayerMeets =>
        [
            .. ShowcaseCatalog
                .All()
                .Select(showcase => showcase.Name)
                .Where(name => !name.StartsWith("debug-", StringComparison.Ordinal))
                .Where(name => !name.StartsWith("widgets-", StringComparison.Ordinal)),
        ];

    /// <summary>
    /// Where a control lies in line on the side of a push, its extent across the push overlapping the current one's,
    /// the push lands on the nearest such control: it neither leaves the row or column nor passes one in it.
    /// </summary>
    [Theory]
    [MemberData(nameof(ScreensAPlayerMeets))]
    public void APushGoesToTheNextControlInItsRowOrColumn(string screen)
    {
        using var game = Journey.At(screen);
        game.Step();
        if (game.Game.GlobalGamepadHandler.Current is not { } start)
            return;
        var controls = game.Controls.FindAll(control => control.TakesCursor);
        List<string> strays = [];
        foreach (var from in ReachableFrom(start, game))
        {
            foreach (var push in Pushes)
            {
                var inLine = controls.FindAll(control => LiesInLine(from, control, push));
                if (inLine.Count == 0)
                    continue;
                var nearest = inLine.MinBy(control => Along(from, control, push))!;
                var lands = game.Game.GlobalGamepadHandler.Neighbour(from, push);
                if (lands is null || !inLine.Contains(lands) || Along(from, lands, push) > Along(from, nearest, push))
                    strays.Add(
                        $"{Name(from)}, {Way(push)}, lands on {(lands is null ? "nothing" : Name(lands))}, not {Name(nearest)}"
                    );
            }
        }
        if (strays.Count > 0)
            Assert.Fail($"{strays.Count} pushes leave their line:\n{string.Join("\n", strays)}");
    }

    /// <summary>Rows that the search used to leave, pressed as a player presses them.</summary>
    [Theory]
    [InlineData("stop-repair", "Use 1 Scrap", "Use 2 Scrap")]
    [InlineData("stop-repair", "Use 4 Scrap", "Use 8 Scrap")]
    [InlineData("endless-loadout", "Back", "Skulls")]
    [InlineData("endless-loadout", "Road Crew", "Final Reel")]
    public void RightFromAButtonTakesTheKeysToTheOneBesideIt(string screen, string from, string beside)
    {
        using var game = Journey.At(screen);
        game.Device = MenuDevice.Keys;
        game.SteerTo(game.WaitForControl(from));

        game.Press(Key.Right);

        Assert.Same(game.FindControl(beside), game.Game.GlobalGamepadHandler.Current);
    }

    private static readonly Vector2[] Pushes = [Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY];

    private static bool LiesInLine(Control from, Control to, Vector2 push)
    {
        if (to == from || (to.List is { } list && to.List != from.List && !list.Bounds.Overlaps(to.Bounds)))
            return false;
        var across = new Vector2(MathF.Abs(push.Y), MathF.Abs(push.X));
        var (a, b) = (from.Bounds, to.Bounds);
        var overlap =
            MathF.Min(Vector2.Dot(a.Max, across), Vector2.Dot(b.Max, across))
            - MathF.Max(Vector2.Dot(a.Min, across), Vector2.Dot(b.Min, across));
        return overlap > 0 && Along(from, to, push) >= 1;
    }

    private static float Along(Control from, Control to, Vector2 push) =>
        Vector2.Dot(
            Vector2.Round(to.Node.XY + to.CursorOffset) - Vector2.Round(from.Node.XY + from.CursorOffset),
            push
        );

    private static string Way(Vector2 push) =>
        push.X > 0 ? "right"
        : push.X < 0 ? "left"
        : push.Y > 0 ? "up"
        : "down";

    private static string Name(Control control) =>
        $"{(control is Button { Text: not "" } button ? button.Text : control.Node.Name)} at {control.Node.XY}";

    private static readonly (Vector2 Direction, Key Key)[] Arrows =
    [
        (-Vector2.UnitY, Key.Down),
        (Vector2.UnitX, Key.Right),
        (Vector2.UnitY, Key.Up),
        (-Vector2.UnitX, Key.Left),
    ];

    private static HashSet<Control> ReachableFrom(Control start, Journey game)
    {
        HashSet<Control> reached = [start];
        for (Queue<Control> open = new([start]); open.TryDequeue(out var from); )
        {
            foreach (var push in Pushes)
            {
                if (game.Game.GlobalGamepadHandler.Neighbour(from, push) is { } next && reached.Add(next))
                    open.Enqueue(next);
            }
        }
        return reached;
    }
}
