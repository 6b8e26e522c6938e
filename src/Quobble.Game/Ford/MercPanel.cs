using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Game.Core;
using Quobble.Game.UI;

namespace Quobble.Game.Ford;

/// <summary>The mercenaries' offer. They only deal with those who can show more than the fee.</summary>
public sealed class MercPanel(FordScene ford) : GameComponent
{
    /// <summary>Handed over at the handshake, before the hours they take to gather.</summary>
    private const int Fee = 20;

    private const int MoneyToShow = 50;
    private const int Hours = 4;

    private Label heading = null!;

    public void Agree()
    {
        ford.HireEscort(Fee, Hours);
        heading.Text = Heading;
    }

    private string Heading => $"Mercenaries (you have ${Stats.money})";

    protected override void OnCreated()
    {
        Node.Picture("ford/mercenaries");
        var offer = FordTable.Of(Content).MercOffer;
        (heading, var answers) = FordLayout.Notice(Node, Heading, offer, ("Agree", Agree), ("Back", ford.ShowChoices));
        answers[1].AsBack();
        if (Stats.money < MoneyToShow)
            (answers[0].Enabled, answers[0].Text) = (false, "Agree (Not enough money)");
    }
}
