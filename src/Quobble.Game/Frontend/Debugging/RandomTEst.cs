using Quobble.Engine.Graphics;

namespace Quobble.Game.Frontend.Debugging;

/// <summary>Keeps drawing random numbers and shows, in the label on its node, how evenly they fall.</summary>
public sealed class RandomTEst(int total = 10) : GameComponent
{
    private const int DrawsPerFrame = 9;

    private readonly int[] nums = new int[total];

    protected override void OnUpdate()
    {
        for (var draw = 0; draw < DrawsPerFrame; draw++)
            nums[Random.Range(0, total)]++;
        Node.Get<Label>()?.Text = string.Join('\n', nums.Select((count, index) => $"{index}: {count}"));
    }
}
