using Quobble.Engine.Scenes;
using Quobble.Game.UI;

namespace Quobble.Game.Platform.Social;

/// <summary>Asks whether the player wants the social service, and remembers the answer.</summary>
public static class SocialPopup
{
    private const string Question = "Share your scores and achievements with the other survivors online?";

    /// <param name="bNew">Either answer also begins a new run.</param>
    public static void Show(Node parent, bool bNew)
    {
        MessageBox.Show(parent, Question, ("Yes", () => Answer(true)), ("No", () => Answer(false)));

        void Answer(bool social)
        {
            parent.Game.Stats.SaveSocial(social);
            if (bNew)
                parent.Game.Stats.ResetForNewGame();
        }
    }
}
