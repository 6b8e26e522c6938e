using Quobble.Engine.Scenes;
using Quobble.Engine.Widgets;
using Quobble.Game.UI;

namespace Quobble.Game.Travel.Hud;

/// <summary>
/// The dashboard's buttons. Each tab opens its drawer and shuts the others, Back shuts the open one, and the pad
/// cursor comes back to the button it was on last. A message on the road hides the open drawer until it is read.
/// </summary>
public sealed class RoadTabs(Button stop, IReadOnlyList<(Toggle Tab, Node Drawer)> tabs) : GameComponent
{
    private Control currentTab = stop;

    /// <summary>A message hangs where the drawers do.</summary>
    public bool Covered
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Show();
        }
    }

    public void CloseAll() => Open(null);

    public void ChangedControl(Control control)
    {
        if (control == currentTab || (control != stop && !tabs.Any(entry => entry.Tab == control)))
            return;
        (currentTab.targetOnEnableImportance, control.targetOnEnableImportance) = (0, 1);
        currentTab = control;
    }

    protected override void OnCreated()
    {
        stop.targetOnEnableImportance = 1;
        foreach (var (tab, _) in tabs)
            tab.Changed = isOn => Open(isOn ? tab : null);
        GlobalGamepadHandler.ChangedControl += ChangedControl;
    }

    protected override void OnDestroyed() => GlobalGamepadHandler.ChangedControl -= ChangedControl;

    /// <summary>The cursor stands on the tab that opened, so that the key that chooses shuts it again.</summary>
    private void Open(Toggle? chosen)
    {
        foreach (var (tab, _) in tabs)
            tab.isBackButton = tab.IsOn = tab == chosen;
        Show();
        if (chosen is not null)
            GlobalGamepadHandler.forceCursorOntoWidget(chosen);
    }

    private void Show()
    {
        Node? open = null;
        foreach (var (tab, drawer) in tabs)
        {
            drawer.Active = tab.IsOn && !Covered;
            open = drawer.Active ? drawer : open;
        }
        // Up from Stop goes into the open drawer, not past it to the buttons in the corner.
        stop.gamepadCursorControlUp = open is null ? null : CursorLinks.Above(stop, open.GetAllInChildren<Control>());
    }
}
