using Quobble.Game.Audio;
using Quobble.Game.Core;

namespace Quobble.Game.Ford;

/// <summary>The result of a crossing, which was written as it was settled: answering it marks it read and drives on.</summary>
public sealed class FordPopup(Crossing outcome) : GameComponent
{
    public void Okay()
    {
        Stats.CrossingNews = "";
        Stats.Save(true, true);
        GameManager.Transition(SceneNames.Road);
    }

    protected override void OnCreated()
    {
        FordLayout.Notice(Node, outcome.bSucceed ? "Across" : "Overrun", outcome.Message, ("Okay", Okay));
        AudioManager.PlaySoundEffect("ford/result");
    }
}
