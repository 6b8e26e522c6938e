/*
 * Builds the difficulty window: a row for each description in the text table, with a button, a
 * picture and the text. A row's button hands its difficulty to the panel's Choose.
 */
using Quobble.Game.Core;
using Quobble.Game.UI;

namespace Quobble.Game.Frontend.NewRun;

internal static class DifficultyLayout
{
    public static void Build(DifficultyPanel panel)
    {
        var descriptions = NewRunTexts.Of(panel.World.Content).Difficulties;
        var window = SetupLayout.Window(panel.Node, "How bad is it out there?", 1080, 510);
        var footer = window.Bottom(gap: Metrics.Padding);
        foreach (var (index, row) in window.Rows(descriptions.Length, gap: 12).Index())
        {
            // Row 0 is Easy and each row adds one, so the descriptions must follow the order of
            // the difficulty numbers.
            var difficulty = Difficulties.Easy + index;
            row.Left(SetupLayout.ButtonWidth, gap: 12)
                .Button(Difficulties.Name(difficulty), () => panel.Choose(difficulty))
                .Preferred(difficulty == Difficulties.Normal ? 1 : 0);
            row.Left(84, gap: 12).Picture("setup/difficulty").Frame = index;
            row.Label(descriptions[index]);
        }
        footer.Left(SetupLayout.ButtonWidth).BackButton("Back", panel.Back);
    }
}
