/*
 * Drives one pooled zombie through its outings. ComeOut clears the motion and tilt of the last
 * outing before it switches the node on; each physics step then chases a car within 80 units,
 * hands a zombie left behind to the spawner, or stands still.
 */
using Quobble.Engine.Graphics;
using Quobble.Engine.Physics;
using Quobble.Engine.Scenes;

namespace Quobble.Game.SideGames.Quest;

/// <summary>It hurts nobody. It only gets in the way.</summary>
public sealed class QuestZombie(
    QuestTable.Handling handling,
    RigidBody body,
    Sprite sprite,
    QuestSpawner spawner,
    CarControls car
) : Component
{
    private const float Sight = 80;
    private const float LeftBehind = 150;
    private const string Walk = "Right";

    private bool bReverse;

    public void ComeOut(Vector2 at, bool onTheWayBack)
    {
        (Node.XY, Node.Rotation, bReverse) = (at, 0, onTheWayBack);
        (body.Velocity, body.AngularVelocity) = (Vector2.Zero, 0);
        sprite.Show(Walk, 0);
        sprite.Node.Mirrored = bReverse;
        Node.Active = true;
    }

    protected override void OnPhysicsStep()
    {
        var toCar = car.Node.XY - Node.XY;
        // On the way out, a zombie at -100 is given up once the car is past -250; on the way back
        // the sign turns.
        if (toCar.Length() < Sight)
            Chase(toCar.X > 0 ? 1 : -1);
        else if ((bReverse ? toCar.X : -toCar.X) > LeftBehind)
            spawner.ZombieDead(this, "fight/dust");
        else
            sprite.Pause();
    }

    private void Chase(int way)
    {
        sprite.PlayOn(Walk);
        sprite.Node.Mirrored = way < 0;
        body.AddRelativeForce(new Vector2(way * handling.moveForce, 0));
        // Halving the angle keeps the righting torque growing up to 180 degrees, where a plain
        // sine would be 0.
        body.AddTorque(-handling.torque * MathF.Sin(float.DegreesToRadians(Node.Rotation) / 2));
        body.Velocity = handling.Limit(body.Velocity);
    }
}
