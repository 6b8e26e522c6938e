/*
 * Slides a group of vehicles in from beyond the right edge until it is near its goal. OnCreated
 * places the node, hangs each vehicle on it with a marker and a trigger, and sets the horn to
 * sound later. OnPhysicsStep then moves the node, carrying them all, until inPosition becomes true
 * and stays so.
 */
using Quobble.Engine;
using Quobble.Engine.Physics;
using Quobble.Engine.Scenes;
using Quobble.Game.Audio;
using Quobble.Game.Combat.Tables;

namespace Quobble.Game.Combat.Driving;

/// <summary>The bus and its escort, which close in from the right and then sit on the car's tail.</summary>
public sealed class BanditBus(IReadOnlyList<Stamp> vehicles, float slideSpeed) : GameComponent
{
    private const float StartX = LevelManager.HalfWidth + 750;
    private const float GoalX = LevelManager.HalfWidth - 138;
    private const float ArrivedWithin = 5;
    private const float HornAfter = 1.2f;

    public bool inPosition { get; private set; }

    protected override void OnCreated()
    {
        Node.X = StartX;
        foreach (var vehicle in vehicles)
        {
            var sprite = vehicle.PutOn(Node);
            sprite.Node.Add(new BanditVehicle());
            sprite.Node.Add(
                new BoxCollider(sprite.Width, sprite.Height)
                {
                    IsTrigger = true,
                    Layer = FightLayers.Sensors,
                    Meets = 1 << FightLayers.Targets,
                }
            );
        }
        After(HornAfter, () => AudioManager.PlaySoundEffect("drive/horn"));
    }

    protected override void OnPhysicsStep()
    {
        if (inPosition)
            return;
        // Each step covers a share of the gap left, so the bus slows as it nears: at 0.1, the
        // first gap of 888 shrinks to 799.2.
        Node.X = float.Lerp(Node.X, GoalX, Maths.Clamp01(slideSpeed));
        // The gap needs no absolute value because the bus only comes from the right and cannot
        // pass the goal.
        inPosition = Node.X - GoalX < ArrivedWithin;
    }
}
