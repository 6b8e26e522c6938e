using Quobble.Engine.Scenes;
using Quobble.Game.Audio;

namespace Quobble.Game.Frontend.CreditsRoad;

public static class CreditsScene
{
    private const float CarStep = 3;

    /// <summary>More than the car covers in a frame, so that a held stick keeps it moving.</summary>
    private const float StickLead = 12;

    public static void Build(Node root)
    {
        var credits = root.Add(new Credits { moveSpeed = CarStep });
        root.Add(new CreditsGamepadHandler(credits) { axisMoveFactor = StickLead });
        root.Add(new DefaultMusic("music/credits"));
    }
}
