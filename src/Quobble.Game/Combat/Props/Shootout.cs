/*
 * Sets up the building and its cover, and fills the places there with bandits. Init has to come
 * first, since it creates the spots that AddBandits draws from; more bandits can be added later. A
 * bandit hangs under its spot as a child, and that child is what marks the spot as taken.
 * AdjustAim turns all placed bandits on another player.
 */
using Quobble.Engine;
using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Game.Combat.Actors;
using Quobble.Game.Combat.Enemies;
using Quobble.Game.Combat.Players;
using Quobble.Game.Combat.Tables;

namespace Quobble.Game.Combat.Props;

/// <summary>The bandits' side of a shootout: their building, and who is behind which cover.</summary>
public sealed class Shootout(ShootoutLayout layout) : GameComponent
{
    /// <summary>
    /// Counts against the list of placed bandits, which never shrinks, so this caps the whole fight
    /// and not just those alive at one time.
    /// </summary>
    private const int MostBandits = 10;
    private const float Thickness = 0.01f;

    private readonly List<ShootoutBandit> placed = [];

    /// <summary>An empty child for each place that a bandit can take.</summary>
    private readonly List<Node> banditPos = [];

    /// <summary>Every bandit placed in this fight, the dead included.</summary>
    public IReadOnlyList<ShootoutBandit> bandits => placed;

    public void Init(int numBandits, PlayerObject player)
    {
        var building = layout.Building.PutOn(Node);
        // One number picks the animation of both building and front, so that the two match.
        var look = Random.Range(0, building.Sheet.Animations.Count);
        building.Play(look);
        // Lower depths lie nearer the viewer: the front is at -0.02 from the building and its
        // bandits at -0.01, which puts them between the two. Bandits at loose cover get +0.01
        // instead and stand behind it.
        building.Node.Picture(layout.Front, z: -2 * Thickness).Play(look);
        foreach (var point in layout.BanditPos)
            AddSpot(building.Point(point), building.Node.Z - Thickness);
        foreach (var cover in layout.Cover.Select(stamp => stamp.PutOn(Node).Node))
            AddSpot(cover.XY + layout.BehindCover, cover.Z + Thickness);
        AddBandits(numBandits, player);
    }

    /// <summary>Stops early when no cover is free.</summary>
    public void AddBandits(int numBandits, PlayerObject target)
    {
        var figure = Content.Figures["shootout-bandit"];
        for (var i = 0; i < numBandits && placed.Count < MostBandits; i++)
        {
            // Searched afresh for each bandit, as the one just placed has used up a spot.
            var free = banditPos.FindAll(spot => spot.Children.Count == 0);
            if (free.Count == 0)
                return;
            var spot = Random.Pick(free);
            var art = Random.Pick(figure.Art);
            placed.Add(
                spot.SpawnProp(
                    new ShootoutBandit(target),
                    art,
                    spot.XY,
                    _ => figure.Hitbox.Trigger(FightLayers.Targets)
                )
            );
            // Spawning is given only a flat position, so the spot's depth is copied over
            // afterwards.
            placed[^1].Node.Z = spot.Z;
        }
    }

    public void AdjustAim(PlayerObject target)
    {
        foreach (var bandit in placed)
            bandit.player = target;
    }

    private void AddSpot(Vector2 at, float z)
    {
        banditPos.Add(Node.Child("Cover"));
        banditPos[^1].Position = at.WithZ(z);
    }
}
