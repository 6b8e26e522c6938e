/*
 * Puts the finale's car together from the table and returns the Collect that runs its defence. The
 * car's body, the delivery zone and the passengers' range are separate colliders, and the last two
 * sit on child nodes beside the component that answers them. Build adds new nodes on each call, so
 * CollectFight keeps the result.
 */
using Quobble.Engine.Graphics;
using Quobble.Engine.Physics;
using Quobble.Engine.Scenes;
using Quobble.Game.Combat.Props;
using Quobble.Game.Combat.Tables;

namespace Quobble.Game.Combat.Finale;

/// <summary>Builds the finale's car, with its passengers and what lies around it.</summary>
internal static class CollectLayout
{
    /// <summary>
    /// Lower depths lie further in front, so this sets the riders a hair before the car.
    /// </summary>
    private const float InWindow = -0.001f;

    public static Collect Build(LevelManager level)
    {
        var table = level.World.Content.Finale;
        var site = level.Node.Child("Collect", LevelManager.HalfWidth);
        foreach (var stamp in table.Dressing)
            stamp.PutOn(site);

        var car = table.Car.PutOn(site).Node;
        // On the Cover layer the car stops enemy bullets, while the players' own pass over it.
        Obstacle.AddAvoidance(car.Add(table.Body.Solid(FightLayers.Cover)));
        var motor = car.Child("Motor");
        motor.Add(table.Delivery.Trigger(FightLayers.Floor, 1 << FightLayers.Players));
        motor.Add(new CollectMotor());

        var sacrifice = table.Sacrifice.PutOn(site).Node;
        sacrifice.Z = FightDepths.Stains;
        sacrifice.Add(table.SacrificeReach.Trigger(FightLayers.Floor));
        sacrifice.Add(new Sacrifice());

        var defence = car.Child("Defence");
        defence.Add(
            new CircleCollider(table.Range)
            {
                IsTrigger = true,
                Layer = FightLayers.Sensors,
                Meets = 1 << FightLayers.Walkers,
            }
        );
        // The sacrifice has to exist by now, because Collect switches it on or off as soon as it
        // is created. A car type without an entry in Seats throws here.
        return defence.Add(
            new Collect(level)
            {
                playerPos = table.PlayerPos,
                sacrifice = sacrifice,
                guysInCar =
                [
                    .. table.Seats[level.Game.Stats.carType].Select((seat, i) => Seat(car, table.Rider, seat, i)),
                ],
                infoBar = new CollectBar(level.InfoBar, table),
            }
        );
    }

    private static Sprite Seat(Node car, string art, Vector2 seat, int index)
    {
        var rider = car.Picture(art, seat.X, seat.Y, InWindow);
        rider.Frame = index;
        return rider;
    }
}
