/*
 * Spawns a round's tentacles outside the screen, aimed at where player one stands at that moment,
 * and later sends them all back. FindRoom draws spots from ValidSpawnLocation and tests them
 * against the tentacles already listed, so each one has to join the list before the next spot is
 * sought.
 */
using Quobble.Engine;
using Quobble.Engine.Graphics;
using Quobble.Game.Combat.Director;

namespace Quobble.Game.Combat.Octopus;

/// <summary>The tentacles that close in on the shooter from the edges of the screen, for one round.</summary>
public sealed class TentacleSiege(LevelManager level, OctopusTable table) : FightPart(level)
{
    private const float ClearOfHead = 400;
    private const float TipsFromEdge = 1.5f;
    private const float Depth = -15;

    private static readonly float[] Speeds = [40, 50, 70, 40, 50];

    private readonly List<TentacleShooting> tentacles = [];

    public IReadOnlyList<TentacleShooting> shootingTents => tentacles;

    public void SpawnShootingTentacles(int count)
    {
        // A node sits at the foot of its tip, so starting 1.5 tip heights outside leaves half a
        // tip height to spare even when it points straight in.
        var distanceFromEdge = Level.World.Art.Get(table.ShootingTentacle.Tip).Height * Screen.PixelSize * TipsFromEdge;
        for (var i = 0; i < count; i++)
        {
            // Speeds repeat after five and start over with each call: the sixth tentacle gets 40
            // again.
            var tentacle = new TentacleShooting(table.ShootingTentacle, Level) { speed = Speeds[i % Speeds.Length] };
            var at = FindRoom(distanceFromEdge).WithZ(Depth);
            tentacles.Add(TentacleShooting.Spawn(Level.Node, tentacle, at, Level.PlayerInst.Node.XY));
        }
    }

    public void RetractFull()
    {
        foreach (var tentacle in tentacles)
            tentacle.RetractFull();
        // The tentacles destroy themselves once they are back out; forgetting them here already
        // frees their room for new spawns.
        tentacles.Clear();
    }

    private Vector2 FindRoom(float distanceFromEdge) =>
        FreeSpace.Search(
            () => ValidSpawnLocation(distanceFromEdge),
            spot => MathF.Abs(spot.X) >= ClearOfHead && !IsCrowded(spot)
        );

    private bool IsCrowded(Vector2 spot) =>
        tentacles.Exists(other => Vector2.Distance(other.Node.XY, spot) < table.ShootingTentDistance);

    /// <summary>Above the screen, or beside its upper half.</summary>
    private Vector2 ValidSpawnLocation(float distanceFromEdge)
    {
        // Weighs the top edge against the two upper side halves by length. With half sizes of 480
        // and 320, the draw spans -800 to 800 and picks the top in 480 / 800 = 60% of cases.
        if (MathF.Abs(Random.Range(-HalfWidth - HalfHeight, HalfWidth + HalfHeight)) <= HalfWidth)
            return new Vector2(Random.Range(-HalfWidth, RightEnd), HalfHeight + distanceFromEdge);
        var y = Random.Range(0, HalfHeight);
        return new Vector2(Random.Value > 0.5f ? -HalfWidth - distanceFromEdge : RightEnd + distanceFromEdge, y);
    }
}
