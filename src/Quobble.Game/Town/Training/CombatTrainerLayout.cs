/*
 * Builds the trainer's screen and exposes the parts that change, which CombatTrainerPanel fills
 * each time it is enabled. The offer is a node of its own, so the panel can hide it whole when
 * there is no lesson while the pitch and the money stay visible.
 */
using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Game.UI;
using static Quobble.Game.UI.Metrics;

namespace Quobble.Game.Town.Training;

internal sealed class CombatTrainerLayout
{
    public CombatTrainerLayout(CombatTrainerPanel trainer)
    {
        var screen = Area.Screen(trainer.Node);
        screen.CloseUpBackdrop("town/alley");
        var column = screen.Right(702).Center(height: 636);
        Pitch = column.Top(4 * LineHeight + 2 * Padding).Panel().Label();
        var footer = column.Bottom(ButtonHeight + 2 * Padding).Panel();

        var offer = column.Panel();
        Offer = offer.Node;
        Name = offer.Top().Text("", Anchors.Left, Palette.Amber);
        Description = offer.Top(3 * LineHeight, Padding).Paragraph();
        offer.Top().Caption("Choose the slot to learn it in:");
        // A press goes straight to ReplaceTech with the slot's technique, or null for an empty
        // slot, so one press buys the lesson.
        Slots = new TechniqueSlots(offer, trainer.ReplaceTech);
        footer.Right(216).BackButton("Back", trainer.Back);
        Money = footer.Label();
    }

    public Label Pitch { get; }
    public Label Money { get; }
    public Node Offer { get; }
    public Label Name { get; }
    public Label Description { get; }
    public TechniqueSlots Slots { get; }
}
