/*
 * Creates the title scene's pages and finds the one a saved tutorial state leads to. The pages are
 * hidden children of one node, registered with the panelManager on it, and they start without
 * content; TitleScene.Build adds the components afterwards. Panels hold this object and pass one
 * of its nodes to BringIn to move on.
 */
using Quobble.Engine.Scenes;
using Quobble.Game.Core;
using Quobble.Game.UI;

namespace Quobble.Game.Frontend.Title;

/// <summary>The panels of the title scene, by which each of them finds the next.</summary>
public sealed class TitleScreens : Component
{
    /// <summary>
    /// The root is a parameter because the constructor runs before Add attaches this component, so
    /// its own Node can't be relied on yet.
    /// </summary>
    public TitleScreens(Node root)
    {
        // Must come first: Page uses panelManager both to find the parent node and to register the
        // new page.
        panelManager = root.Child("TitlePanelManager").Add(new BetterPanelManager());
        Splash = Page("Splash");
        Title = Page("3_TitlePanel");
        Extras = Page("Extras");
        Slots = Page("Slots");
        Difficulty = Page("Difficulty");
        Coop = Page("Co-op");
        EndlessLoadout = Page("Endless Loadout");
        EndlessModifiers = Page("Endless Modifiers");
        Skin = Page("Skin");
        SkipChoice = Page("Skip Choice");
        Names = Page("Names");
        CarPick = Page("Car Pick");
        CarHelp = Page("Car Help");
        tutorialPanel1 = Page("Tutorial Names");
        TutorialParty = Page("Tutorial Party");
        TutorialFlight = Page("Tutorial Flight");
        tutorialPanel2 = Page("Tutorial Road");
        tutorialPanel3 = Page("Tutorial Supplies");
        tutorialPanel4 = Page("Tutorial Farewell");
    }

    public BetterPanelManager panelManager { get; }
    public Node Splash { get; }
    public Node Title { get; }
    public Node Extras { get; }
    public Node Slots { get; }
    public Node Difficulty { get; }
    public Node Coop { get; }
    public Node EndlessLoadout { get; }
    public Node EndlessModifiers { get; }
    public Node Skin { get; }
    public Node SkipChoice { get; }
    public Node Names { get; }
    public Node CarPick { get; }
    public Node CarHelp { get; }
    public Node tutorialPanel1 { get; }
    /// <summary>
    /// This page and TutorialFlight answer to no state in TutorialPanelFor, so a resumed tutorial
    /// isn't sent to them by it.
    /// </summary>
    public Node TutorialParty { get; }
    public Node TutorialFlight { get; }
    public Node tutorialPanel2 { get; }
    public Node tutorialPanel3 { get; }
    public Node tutorialPanel4 { get; }

    public void BringIn(Node panel) => panelManager.BringIn(panel);

    /// <summary>The panel at which the tutorial goes on from a step, if that step is one of its interludes.</summary>
    public Node? TutorialPanelFor(int tutorialState) =>
        tutorialState switch
        {
            TutorialStates.DefendWon => tutorialPanel1,
            TutorialStates.CarReached => tutorialPanel2,
            TutorialStates.DriveOver => tutorialPanel3,
            TutorialStates.Packed => tutorialPanel4,
            _ => null,
        };

    private Node Page(string name) => panelManager.Add(panelManager.Node.HiddenChild(name));
}
