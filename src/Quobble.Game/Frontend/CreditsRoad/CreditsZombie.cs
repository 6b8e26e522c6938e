using Quobble.Engine;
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
    BoxCollider textCollider,
    Action<CreditsZombie> left
) : GameComponent
{
    private const float walkingSpeed = 80;
    private const float deadSpeed = 200;
    private const float NameDepth = -3;
    private const float HitNameDepth = -2;

    private static readonly Vector2 NameMargin = new(2 * Label.CharWidth, 2 * Screen.PixelSize);
    private static readonly Vector2 FigureSize = new(60, 66);

    private float moveSpeed;
    private float killX;
    private bool bLastZombie;

    private Rect NameRoom => Rect.Around(Node.XY, textCollider.Size + NameMargin);
    private Rect FigureRoom => Rect.Around(sprite.Node.XY, FigureSize);

    /// <summary>Either name would touch the other, or have the other's walker behind its letters.</summary>
    public bool Crowds(CreditsZombie other) =>
        NameRoom.Overlaps(other.NameRoom) || NameRoom.Overlaps(other.FigureRoom) || FigureRoom.Overlaps(other.NameRoom);

    public BoxCollider Init(string name)
    {
        (text.Text, text.Color, text.Node.Z) = (name, Palette.White, NameDepth);
        textCollider.Size = text.Size;
        return textCollider;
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
        // It now overtakes the others, and has to pass behind them.
        (moveSpeed, text.Color, text.Node.Z) = (deadSpeed, Palette.Wine, HitNameDepth);
        AudioManager.PlaySoundEffect("zombie/splat");
        credits.AddKill();
    }
}
