/*
 * Reads the control's state and lit flag on enabling, on starting and in each late update. The
 * face's frame is looked up only when that pair changes. Size and label colour are set on each
 * run, so changes to them need no signal.
 */
using Quobble.Engine.Scenes;

namespace Quobble.Engine.Widgets;

/// <summary>Keeps a control's face and label in step with its state. It goes on running while the control is disabled.</summary>
public sealed class ControlLook(Control control, BorderedTilingSprite face, ControlSkin skin) : Component
{
    /// <summary>
    /// Null until the first run, so that run always sets a frame.
    /// </summary>
    private (ControlState State, bool Lit)? shown;

    public override int UpdateOrder => UpdateOrders.Widgets + 50;

    protected override void OnEnabled() => OnLateUpdate();

    protected override void OnStarted() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        var now = (control.State, control.IsLit);
        if (now != shown)
            face.Frame = skin.Frame(World.Art, now.State, now.IsLit);
        shown = now;
        if (face.Node == control.Node)
            face.Size = control.Size;
        if (control is not Button { Label: { } label } button)
            return;
        // A lit button at rest takes the over colour, not LabelColor.
        label.Color = now.State switch
        {
            ControlState.Disabled => skin.DisabledText,
            ControlState.Normal when !now.IsLit => button.LabelColor ?? skin.Text,
            _ => skin.OverText,
        };
    }
}
