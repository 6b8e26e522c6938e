/*
 * Adds nine draws a frame from Random.Range to one counter per value, for as long as the component
 * lives, and rewrites the label from those counters. Above them stand two descriptions of the main
 * camera's view.
 */
using Quobble.Engine.Graphics;

namespace Quobble.Game.Frontend.Debugging;

/// <summary>Keeps drawing random numbers and shows, in the label on its node, how evenly they fall.</summary>
public sealed class RandomTEst(int total = 10) : GameComponent
{
    private const int DrawsPerFrame = 9;

    private readonly int[] nums = new int[total];

    private string startString = "";

    /// <summary>
    /// Taken once, so the label's first line keeps the view at creation while the second follows
    /// the camera.
    /// </summary>
    protected override void OnCreated() => startString = DescribeView();

    protected override void OnUpdate()
    {
        for (var draw = 0; draw < DrawsPerFrame; draw++)
            nums[Random.Range(0, total)]++;
        Node.Get<Label>()?.Text = string.Join(
            '\n',
            [startString, DescribeView(), .. nums.Select((count, index) => $"{index}: {count}")]
        );
    }

    private string DescribeView()
    {
        var view = World.MainCamera.View;
        return $"{(int)view.Right}, {(int)view.Top} of {(int)view.Width} x {(int)view.Height}";
    }
}
