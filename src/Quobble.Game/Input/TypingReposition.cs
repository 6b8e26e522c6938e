using Quobble.Engine.Graphics;
using Quobble.Engine.Widgets;

namespace Quobble.Game.Input;

/// <summary>Lifts its node clear of an on-screen keyboard while text is typed.</summary>
public sealed class TypingReposition : GameComponent
{
    private Vector3 startPosition;
    private Vector3 typingPosition;

    /// <summary>Call when a field takes or releases the focus.</summary>
    public void RepositionWhenTyping() =>
        Node.Position = PointerRouter.Of(World).Focus is null ? startPosition : typingPosition;

    protected override void OnStarted()
    {
        startPosition = Node.Position;
        typingPosition = startPosition with { Y = Screen.Bounds.Top };
    }
}
