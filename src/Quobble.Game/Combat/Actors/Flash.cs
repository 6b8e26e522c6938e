using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;

namespace Quobble.Game.Combat.Actors;

/// <summary>Something that shows for a moment, such as the green of a dose of radiation.</summary>
public sealed class Flash(Renderer shown) : Component
{
    private const float Seconds = 0.1f;

    private float secondsLeft;

    public bool IsShowing => !shown.Hidden;

    public static Flash Of(Renderer shown)
    {
        shown.Hidden = true;
        return shown.Node.Add(new Flash(shown));
    }

    public void Show() => (shown.Hidden, secondsLeft) = (false, Seconds);

    protected override void OnUpdate()
    {
        shown.Hidden = secondsLeft <= 0;
        secondsLeft -= Clock.DeltaTime;
    }
}
