/*
 * Builds the techniques screen: the leader in close-up with an overlay for each technique, beside
 * a panel of slots and a description. The sprites are created once, and CombatTrainingPanel then
 * hides, shows and plays them to suit the leader's skin and what has been learned.
 */
using Quobble.Engine.Graphics;
using Quobble.Game.Core;
using Quobble.Game.UI;
using static Quobble.Game.UI.Metrics;

namespace Quobble.Game.Town.Training;

internal sealed class CombatTrainingLayout
{
    private const string Kit = "town/technique-kit";
    private const float LeaderX = -234;
    private const float Ground = -342;

    public CombatTrainingLayout(CombatTrainingPanel techniques)
    {
        var screen = Area.Screen(techniques.Node);
        screen.OutdoorCloseUp("town/layby");
        // The leader, the bars and the kit share one position, so their art lines up and only the
        // layer decides what covers what.
        Leader = screen.Figure("town/leader", LeaderX, Ground);
        MaleBars = screen.Figure("town/cover-bar", LeaderX, Ground, 1);
        FemaleBars = screen.Figure("town/cover-bars", LeaderX, Ground, 1);
        Dog = screen.Figure("town/dog", LeaderX - 306, Ground).Looping();

        // The sheet lists the kit from the innermost piece outwards.
        var kit = techniques.World.Art.Get(Kit);
        // Layers 0 and 1 belong to the leader and the bars, so the kit starts at 2: the piece at
        // index 3 gets layer 5 and covers the one at index 2. Pieces are found by technique name,
        // which must therefore match a name in the sheet.
        Overlays =
        [
            .. techniques.Game.Stats.CombatTraining.List.Select(technique =>
                (technique, screen.Figure(Kit, LeaderX, Ground, 2 + kit.IndexOf(technique.name)))
            ),
        ];

        var panel = screen.Right(612).Center(height: 498).Panel();
        panel.Top(LineHeight, Padding).Heading("Combat Techniques");
        Slots = new TechniqueSlots(panel.Top(3 * ButtonHeight + 2 * Gap, Padding), techniques.DisplayPartInfo);
        panel.Bottom().Center(216).BackButton("Back", techniques.Back);
        Name = panel.Top().Text("", Anchors.Left, Palette.Amber);
        Description = panel.Paragraph();
    }

    public Sprite Leader { get; }
    public Sprite MaleBars { get; }
    public Sprite FemaleBars { get; }
    public Sprite Dog { get; }
    public (CombatTech Technique, Sprite Overlay)[] Overlays { get; }
    public TechniqueSlots Slots { get; }
    public Label Name { get; }
    public Label Description { get; }
}
