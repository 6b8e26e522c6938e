using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Game.Audio;
using Quobble.Game.Core;
using Quobble.Game.Travel;
using Quobble.Game.Travel.Hud;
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

    /// <summary>Settled, and written, once the party has chosen its way through.</summary>
    public Crossing? Crossing { get; private set; }

    public static void Build(Node root) => root.Add(new FordScene());

    public void ShowChoices() => fordingPanelManager.BringIn(fordingPanel);

    public void ShowMercs() => fordingPanelManager.BringIn(mercPanel);

    /// <summary>The picture behind the panels follows the size of the horde, and with it the hour.</summary>
    public void ShowHorde() => view.Sheet = Art.Get(FordTable.Of(Content).Views[fordingState.hordeSize]);

    public void Cross(eHordeApproach approach)
    {
        if (Settle(approach))
            fordingPanelManager.BringIn(drivingPanel);
    }

    /// <summary>
    /// Pays the mercenaries, waits out their hours and settles the escort in one write, so that a restart while the
    /// hours are shown finds the fee paid once and the horde behind. Each hour is recorded as it is passed, and the
    /// hours are then shown from that record as they went, up to the one in which a leader dies.
    /// </summary>
    public void HireEscort(int fee, int hours)
    {
        if (GameManager.bTimePopup || Crossing is not null)
            return;
        List<PassedHour> passed = [PassedHour.Of(Stats, [])];
        SaveSystem.InOneWrite(() =>
        {
            Stats.GiveResource(eResource.Money, -fee, flush: true);
            while (passed.Count <= hours && Stats.PlayerOneAlive())
            {
                passed.Add(PassedHour.Of(Stats, ParkedHour.Pass(Stats, eTimeChange.City)));
            }
            // A leader who dies in the wait ends the run there, and is not escorted anywhere.
            if (Stats.PlayerOneAlive())
                Settle(eHordeApproach.Merc);
        });
        World.Spawn("Time Popup", node => node.Add(new TimePopup(hours, eTimeChange.City, passed)));
        StartRoutine(CrossAfterWaiting());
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
        // It plays the crossing that was settled as the party set off into the horde.
        drivingPanel = AddPanel(new DrivingPanel(this));
    }

    /// <summary>A crossing that ends the run, or a game that is left, shows what it earned all the same.</summary>
    protected override void OnDestroyed() => Stats.ShowHeldBanners();

    private bool Settle(eHordeApproach approach)
    {
        if (Crossing is not null)
            return false;
        fordingState.hordeApproach = approach;
        Crossing = new Crossing(Stats, fordingState);
        Crossing.Calculate();
        return true;
    }

    private IEnumerator<Wait> CrossAfterWaiting()
    {
        yield return Wait.Until(() => !GameManager.bTimePopup);
        if (Crossing is not null)
            fordingPanelManager.BringIn(drivingPanel);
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
