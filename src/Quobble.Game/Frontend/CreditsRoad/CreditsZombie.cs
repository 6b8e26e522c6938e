using Quobble.Engine.Graphics;
using Quobble.Engine.Physics;
using Quobble.Game.UI;

namespace Quobble.Game.Frontend.CreditsRoad;

/// <summary>One name of the credits, walking from left to right.</summary>
/// <param name="left">Called once it has left the screen.</param>
public sealed class CreditsZombie(
    Credits credits,
    Label text,
    Sprite sprite,
    BoxCollider box,
    Action<CreditsZombie> left
) : GameComponent
{
    private const float walkingSpeed = 80;
    private const float deadSpeed = 200;

    private float moveSpeed;
    private float killX;
    private bool bLastZombie;

    public BoxCollider textCollider => box;

    public BoxCollider Init(string name)
    {
        (text.Text, text.Color) = (name, Palette.White);
        box.Size = text.Size;
        return box;
    }

    /// <param name="isLast">It takes the section's title along.</param>
    public void StartMoving(bool dances, bool isLast)
    {
        sprite.Play(dances ? "Dance" : "Walk");
        (moveSpeed, killX, bLastZombie) = (walkingSpeed, -Node.X, isLast);
        Node.Active = true;
    }

    protected override void OnUpdate()
    {
        var x = Node.X;
        Node.X += moveSpeed * Clock.DeltaTime * credits.FF;
        if (x >= killX)
            left(this);
        else if (x > 0 && bLastZombie)
            credits.MoveCredits();
    }

    /// <summary>Running over the same name again counts again.</summary>
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node != credits.car)
            return;
        sprite.Play("Run Over");
        (moveSpeed, text.Color) = (deadSpeed, Palette.Wine);
        AudioManager.PlaySoundEffect("zombie/splat");
        credits.AddKill();
    }
}
