/*
 * Shows three ration buttons with advice whose ounces come from the content's hour tuning. Each
 * enabling selects the run's ration anew, and a choice is written to the run.
 */
using Quobble.Engine.Graphics;
using Quobble.Engine.Widgets;
using Quobble.Game.Core;
using Quobble.Game.Core.Rules;
using Quobble.Game.UI;

namespace Quobble.Game.Travel.Hud;

/// <summary>The choice of how much to eat.</summary>
public sealed class RationButtons(RadioGroup rations, Label infoText) : GameComponent
{
    public static RationButtons Build(Area area) =>
        area.Node.Add(
            new RationButtons(area.Bottom().RadioRow(["Small", "Medium", "Large"], _ => { }), area.Message())
        );

    protected override void OnEnabled()
    {
        var diet = HourTuning.Of(Content).Rations;
        // Replaces the empty handler from Build. The button's index is cast to eRation, so the
        // captions there must keep the enum's order.
        rations.Chosen = ration => Stats.SetRations((eRation)ration);
        rations.Selected = (int)Stats.rations;
        infoText.Text =
            $"What you eat will affect your health. Each of you can waste away on {diet[eRation.Small].Ounces} oz an hour, "
            + $"go slowly downhill on {diet[eRation.Medium].Ounces} oz, "
            + $"or keep your strength up on {diet[eRation.Large].Ounces} oz.";
    }
}
