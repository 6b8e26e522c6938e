using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Game.Audio;
using Quobble.Game.Core;
using Quobble.Game.Travel;
using Quobble.Game.UI;

namespace Quobble.Game.Ford;

/// <summary>The scene "Fording": a horde is described, the party picks a way through it, and the crossing is shown.</summary>
public sealed class FordScene : GameComponent
{
    private BetterPanelManager fordingPanelManager = null!;
    private Sprite view = null!;
    private Node fordingPanel = null!;
    private Node mercPanel = null!;
    private Node drivingPanel = null!;

    public FordingState fordingState { get; private set; } = null!;

    public static void Build(Node root) => root.Add(new FordScene());

    public void ShowChoices() => fordingPanelManager.BringIn(fordingPanel);

    public void ShowMercs() => fordingPanelManager.BringIn(mercPanel);

    /// <summary>The picture behind the panels follows the size of the horde, and with it the hour.</summary>
    public void ShowHorde() => view.Sheet = Art.Get(FordTable.Of(Content).Views[fordingState.hordeSize]);

    public void Cross(eHordeApproach approach)
    {
        fordingState.hordeApproach = approach;
        fordingPanelManager.BringIn(drivingPanel);
    }

    /// <summary>Lets hours go by in front of the horde.</summary>
    public void PassTime(int hours, Action then)
    {
        if (!GameManager.bTimePopup)
            StartRoutine(WaitOut(hours, then));
    }

    protected override void OnCreated()
    {
        World.Find<GPS>()?.StoreRoadMusicPosition();
        fordingState = new FordingState(Stats);
        view = FordLayout.View(Node, FordTable.Of(Content).Views[fordingState.hordeSize], Stats.carType);
        Node.Add(new DefaultMusic("music/ford"));
        fordingPanelManager = Node.Add(new BetterPanelManager());
        AddPanel(new FordingText(this));
        fordingPanel = AddPanel(new FordingPanel(this));
        mercPanel = AddPanel(new MercPanel(this));
        // It rolls the crossing as soon as it is first shown.
        drivingPanel = AddPanel(new DrivingPanel(fordingState));
    }

    private Node AddPanel(Component panel) =>
        fordingPanelManager.Add(Node.HiddenChild(panel.GetType().Name).Add(panel).Node);

    private IEnumerator<Wait> WaitOut(int hours, Action then)
    {
        GameManager.TimePopup(hours, eTimeChange.City);
        yield return Wait.Until(() => !GameManager.bTimePopup);
        then();
    }
}
