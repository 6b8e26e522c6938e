namespace Quobble.Engine.Widgets;

/// <summary>Keeps the pointer and the pad cursor from everything behind it, across the whole screen.</summary>
public sealed class Blocker : Control
{
    public override bool TakesCursor => false;

    protected override bool Contains(Vector2 point) => true;
}
