/*
 * Shows the horde's description with a sound when it starts, and leads on to the choices through
 * its button.
 */
using Quobble.Game.Audio;

namespace Quobble.Game.Ford;

/// <summary>The first sight of the horde.</summary>
public sealed class FordingText(FordScene ford) : GameComponent
{
    protected override void OnStarted()
    {
        FordLayout.Notice(Node, "The road is blocked", ford.fordingState.Description, ("Continue", ford.ShowChoices));
        AudioManager.PlaySoundEffect("ford/horde");
    }
}
