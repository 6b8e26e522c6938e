/*
 * Shows one story page, looked up by the interlude key, and leaves what its button does to the
 * delegate given at construction. The public methods are ways on that such a delegate can call.
 */
using Quobble.Game.Core;
using Quobble.Game.UI;

namespace Quobble.Game.Frontend.NewRun;

/// <summary>A page of the tutorial's story, with one button that leads on.</summary>
public sealed class IntroPanel(string interlude, Action<IntroPanel> next) : GameComponent
{
    public void HitTheRoad() => GameManager.Transition(SceneNames.Road);

    public void LoadInventory()
    {
        // Set before the save, so that the step written is Packing.
        Stats.TutorialState = TutorialStates.Packing;
        Stats.SaveTutorialStep();
        GameManager.Transition(SceneNames.Inventory);
    }

    public void PutDown() => Stats.LaunchCombat(Stats.CombatTemplate.PutDownTemplate());

    protected override void OnCreated()
    {
        // The key must be in the table; a missing one throws.
        var page = NewRunTexts.Of(Content).Interludes[interlude];
        SetupLayout.Interlude(Area.Screen(Node), page).Right(360).Button(page.Button, () => next(this));
        Node.Child("Tiles").Add(new BlockTransition());
    }
}
