/*
 * Sets up the nodes that DrivingPanel animates. Road and zombies hang under Shift, so moving that
 * one node carries them all, while the car and the escort hang on the panel itself and stay put.
 * Shift has to exist first, since AddZombie places its zombies by it.
 */
using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Game.Combat;
using Quobble.Game.Combat.Actors;
using Quobble.Game.Combat.Driving;
using Quobble.Game.Combat.Tables;
using Quobble.Game.Travel.Scenery;

namespace Quobble.Game.Ford;

/// <summary>Builds the crossing: a long road with the largest horde on it, which moves as one under the standing car.</summary>
internal sealed class CrossingLayout
{
    public CrossingLayout(Node panel, FordTable table, bool escorted)
    {
        Shift = panel.Child("Shift", table.StartPos);
        // The road is as long as the whole slide plus two screen widths, so that its ends stay out
        // of view.
        var road = Shift.Picture("ford/road", z: FightDepths.Ground);
        (road.Tiled, road.Size) = (true, Screen.Size + new Vector2(table.EndPos - table.StartPos + Screen.Width, 0));
        Zombies = [.. Enumerable.Range(0, table.Zombies).Select(_ => AddZombie(table))];
        Car = AddVehicle(panel, $"cars/fight-{(int)panel.Game.Stats.carType}", table.CarPos, table.Bumper);
        Car.Node.Add(new CarCrew(Car));
        Mercs = escorted ? AddVehicle(panel, "ford/escort", table.MercPos, table.Bumper) : null;
    }

    public Node Shift { get; }
    public IReadOnlyList<RoadZombie> Zombies { get; }
    public Sprite Car { get; }
    public Sprite? Mercs { get; }

    private static Sprite AddVehicle(Node panel, string art, Vector2 at, Box bumper)
    {
        // Depth follows height: a vehicle placed at half of HalfHeight gets a depth of 0.5.
        var sprite = panel.Picture(art, at.X, at.Y, at.Y / LevelManager.HalfHeight).Play("Drive");
        sprite.Node.Add(bumper.Trigger(FightLayers.Sensors, meets: 1 << FightLayers.Targets));
        sprite.Node.Add(new RunOverCollider());
        return sprite;
    }

    /// <summary>Two draws make the horde thickest at its middle.</summary>
    private RoadZombie AddZombie(FordTable table)
    {
        var (random, horde) = (Shift.World.Random, table.Horde);
        // The difference of two draws runs from -1 to 1 and is scaled by half the width: with a
        // width of 1000, draws of 0.8 and 0.3 put the zombie 250 right of the centre.
        var at = new Vector2(
            horde.X + (random.Value - random.Value) * horde.Width / 2,
            horde.Y + random.Range(-horde.Height / 2, horde.Height / 2)
        );
        var zombie = new RoadZombie { bFordingZombie = true, walkingSpeed = table.WalkingSpeed };
        return Shift.SpawnActor(zombie, RoadZombie.FigureName, Shift.XY + at, hidden: true);
    }
}
