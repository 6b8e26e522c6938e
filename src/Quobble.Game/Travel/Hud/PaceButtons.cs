/*
 * Shows three pace buttons and a text of advice, and ties them to the run each time they are
 * enabled: its pace is selected, and a choice sets it.
 */
using Quobble.Engine.Graphics;
using Quobble.Engine.Widgets;
using Quobble.Game.Core;
using Quobble.Game.UI;

namespace Quobble.Game.Travel.Hud;

/// <summary>The choice of how hard to drive.</summary>
public sealed class PaceButtons(RadioGroup paces, Label infoText) : GameComponent
{
    /// <summary>
    /// The captions must stand in the order of ePace, because a button's index is cast to a pace
    /// and back.
    /// </summary>
    public static PaceButtons Build(Area area) =>
        area.Node.Add(new PaceButtons(area.Bottom().RadioRow(["Slow", "Normal", "Fast"], _ => { }), area.Message()));

    protected override void OnEnabled()
    {
        paces.Chosen = pace => Stats.SetPace((ePace)pace);
        paces.Selected = (int)Stats.pace;
        infoText.Text =
            $"The pace you travel will affect your car. Take it slow and steady at {Stats.GetPaceSpeed(ePace.Slow)} mph, "
            + $"move with a little urgency at {Stats.GetPaceSpeed(ePace.Normal)} mph, "
            + $"or push the car to its limits at {Stats.GetPaceSpeed(ePace.Fast)} mph.";
    }
}
