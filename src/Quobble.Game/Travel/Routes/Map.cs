using Quobble.Engine.Graphics;
using Quobble.Game.UI;

namespace Quobble.Game.Travel.Routes;

/// <summary>The whole country, with the route drawn as far as the car has come.</summary>
public sealed class Map : GameComponent
{
    private readonly MapSheet sheet;
    private readonly Label nums;

    internal Map(MapSheet sheet, Label nums) => (this.sheet, this.nums) = (sheet, nums);

    /// <summary>The leg being driven, if there is one.</summary>
    public PixelLine? CurrentLeg { get; private set; }

    /// <summary>Draws the current leg on to where the car is now.</summary>
    public void Redraw()
    {
        if (!IsRunning || World.Find<GPS>() is not { } gps)
            return;
        var (left, travelled) = gps.Position.Milestones();
        nums.Text = $"{Counted.Of(left, "mile")}\n{Counted.Of(travelled, "mile")}";
        CurrentLeg?.percent = gps.Position.PercentToLandmark();
    }

    protected override void OnEnabled()
    {
        sheet.Clear();
        CurrentLeg = null;
        if (World.Find<GPS>() is { } gps)
            DrawRoute(gps.Position.Visited(), gps.Landmarks[(int)eLandmark.SafeHaven]);
        Redraw();
    }

    private void DrawRoute(IReadOnlyList<Landmark> visited, Landmark goal)
    {
        var destination = Stats.CurrentDestination;
        sheet.Trace(visited);
        if (visited.Count > 0)
            CurrentLeg = sheet.Line(visited[^1], destination, Palette.Orange);
        sheet.Mark(goal, sheet.MarkOf(goal));
        sheet.Mark(destination, sheet.MarkOf(destination));
        sheet.Mark(destination, "hud/mark-ring");
    }
}
