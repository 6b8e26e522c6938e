/*
 * Returns a steering direction of -1, 0 or 1 per call. Airborne, it works from the car's predicted
 * tilt. On the floor it drives the quest's way, unless isBackingUp, which lasts from call to call,
 * turns it round.
 */
using Quobble.Game.SideGames.Quest;

namespace Quobble.Headless;

/// <summary>Decides which way to steer in the side quest: flat out, level in the air, and back for a run at the water.</summary>
public sealed class StuntDriver(QuestStats quest, CarControls car)
{
    private const float RampFoot = 130;
    private const float RunUp = 300;
    private const float TakeOffSpeed = 195;
    private const float Anticipation = 0.35f;
    private const float LevelEnough = 8;

    private readonly (QuestTable.Thing Thing, float X)[] jumps =
    [
        .. QuestTable.Of(car.World.Content).All(QuestTable.Kind.Jump),
    ];
    private bool isBackingUp;

    public int Steering()
    {
        if (!car.bOnFloor)
        {
            var tilt = car.Node.Rotation + car.Body.AngularVelocity * Anticipation;
            return MathF.Abs(tilt) < LevelEnough ? 0 : MathF.Sign(tilt);
        }

        var way = quest.bReverse ? 1 : -1;
        var toWater = DistanceToWater(way);
        // Backing up starts between 130 and 160 from the water at under 145 forward, and ends
        // beyond 300. In between, the last decision stands, so the car gets its whole run-up.
        if (toWater > RunUp)
            isBackingUp = false;
        else if (toWater is < RampFoot + 30 and > RampFoot && car.velocity.X * way < TakeOffSpeed - 50)
            isBackingUp = true;
        return isBackingUp ? -way : way;
    }

    /// <summary>
    /// With way 1, a jump at 500 spanning 100 is 250 from a car at 200. Jumps already reached drop
    /// out, and none ahead gives float.MaxValue, which also ends backing up.
    /// </summary>
    private float DistanceToWater(int way) =>
        jumps
            .Select(jump => (jump.X - car.Node.X) * way - jump.Thing.Span / 2)
            .Where(gap => gap > 0)
            .DefaultIfEmpty(float.MaxValue)
            .Min();
}
