/*
 * Places fish and weed at random under one node, within the edges of the water given by the fish
 * info. A fish gets a beat, meaning a start point and the left and right ends of its range, which
 * is redrawn while it starts too near another fish. Both searches give up after a fixed number of
 * tries, so full water cannot hang the game.
 */
using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Game.Core;

namespace Quobble.Game.SideGames.Fishing;

/// <summary>Stocks the water with fish, garbage and weed.</summary>
public sealed class Pond(Node node, FishInfo info)
{
    private const float FishSpacing = 75;
    private const int FishTries = 100;
    private const float BottomFeederDepth = 14;
    private const float ShortestBeat = 0.4f;
    private const float FishChance = 0.7f;
    private const float WeedSpacing = 36;
    private const float WeedMargin = 6;
    private const float WeedHeight = 19;
    private const float WeedDepth = -5;
    private const int WeedTries = 1000;
    private const int WeedKinds = 12;

    private RandomSource Random => node.World.Random;

    public Fish SpawnFish()
    {
        var kind = info.GetFish((eFishType)Random.Range(0, RunRecord.FishKinds));
        var fish = SpawnFish(kind);
        // A draw above 0.7 turns the fish into junk of its own size. If that size has no junk
        // listed, it stays a fish.
        if (Random.Value > FishChance && info.fishTemplates[kind.size].Junk is [_, ..] junk)
            fish.SetGarbage(Random.Pick(junk));
        return fish;
    }

    /// <summary>In crowded water it takes the last place that it tried.</summary>
    public Fish SpawnFish(FishInfo.FInfo kind)
    {
        // The list is taken before the new fish exists, so it is not measured against itself.
        var others = node.GetAllInChildren<Fish>();
        var beat = DrawBeat(kind);
        // The first draw plus at most 99 more make 100 tries.
        for (var tries = 1; tries < FishTries && others.Exists(IsTooClose); tries++)
            beat = DrawBeat(kind);

        var fish = node.Spawn(kind.name, child => FishLayout.Build(child, kind, info.fishTemplates[kind.size]));
        fish.Init(beat.Start, beat.Left, beat.Right);
        return fish;

        // This reads the captured variable, so each check uses the latest draw.
        bool IsTooClose(Fish other) => Vector2.Distance(other.Node.XY, beat.Start) < FishSpacing;
    }

    public void PlantSeaweed()
    {
        List<float> planted = [];
        // Planting ends when the drawn number is reached or no bare spot is found, whichever comes
        // first.
        for (var left = Random.Range(6, 12); left > 0 && FindBareSpot(planted) is { } x; left--)
        {
            planted.Add(x);
            var weed = node.Picture("fishing/seaweed", x, info.waterBottom + WeedHeight, WeedDepth);
            weed.Play(Random.Range(0, WeedKinds));
        }
    }

    private (Vector2 Start, float Left, float Right) DrawBeat(FishInfo.FInfo kind)
    {
        var span = info.waterRight - info.waterLeft;
        var left = Random.Range(info.waterLeft + Fish.Clearance, info.waterLeft + span * (1 - ShortestBeat));
        // A beat spans at least 40% of the water's width. With water from 0 to 1000 and a left end
        // at 100, the right end is drawn from 500 upwards.
        var right = Random.Range(left + span * ShortestBeat, info.waterRight - Fish.Clearance);
        var x = Random.Range(left, right);
        // Bottom feeders share one fixed height, just under the bottom line. The others start
        // anywhere between the margins.
        var y = kind.bBottomFeeder
            ? info.waterBottom - BottomFeederDepth
            : Random.Range(info.waterBottom + Fish.Clearance, info.waterTop - Fish.Clearance);
        return (new Vector2(x, y), left, right);
    }

    private float? FindBareSpot(List<float> planted)
    {
        for (var tries = 0; tries < WeedTries; tries++)
        {
            var x = Random.Range(info.waterLeft + WeedMargin, info.waterRight - WeedMargin);
            // Only sideways distance counts, as the weeds all stand at one height.
            if (planted.TrueForAll(other => MathF.Abs(other - x) >= WeedSpacing))
                return x;
        }

        return null;
    }
}
