/*
 * Cuts the quantity popup into its picture, texts and buttons, and keeps those that QuantityBox
 * later updates. Each cut takes its room from what the area has left, so the order of calls sets
 * the arrangement. Labels may start empty because Open fills them before it shows the popup.
 */
using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Engine.Widgets;
using Quobble.Game.UI;
using static Quobble.Game.UI.Metrics;

namespace Quobble.Game.Town.Shops;

internal sealed class QuantityBoxLayout
{
    public QuantityBoxLayout(Node parent, QuantityBox box, string verb)
    {
        var popup = new Area(parent, Area.Safe).Popup("Quantity Box", 576, 384);
        Node = popup.Node;
        var head = popup.Top(168, Padding);
        var shelf = head.Left(180, Padding).Panel("ui/paper");
        Picture = shelf.Picture("town/goods");
        Picture.PixelSize = StopLayouts.CloseUp;
        Question = head.Top(2 * LineHeight, Padding).Text("", Anchors.TopLeft, Palette.Amber);
        Held = head.Bottom(LineHeight, gap: 0).Caption("");
        Stock = head.Paragraph();

        var stepper = popup.Top(ButtonHeight, Padding).Center(360);
        // The box is still inside its own constructor here and its view is unset, so its methods
        // may be bound to buttons but not called.
        Minus = stepper.Left(96).Button("-", box.Minus);
        Plus = stepper.Right(96).Button("+", box.Plus).Preferred(2);
        Amount = stepper.Heading();
        Total = popup.Top().Message();

        var answers = popup.Bottom().Columns(2);
        Confirm = answers[0].Button(verb, box.Confirm).Preferred();
        answers[1].BackButton("Cancel", box.Close);
    }

    public Node Node { get; }
    public Sprite Picture { get; }
    public Label Question { get; }
    public Label Stock { get; }
    public Label Held { get; }
    public Label Amount { get; }
    public Label Total { get; }
    public Button Minus { get; }
    public Button Plus { get; }
    public Button Confirm { get; }
}
