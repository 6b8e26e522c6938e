using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Game.Core;
using Quobble.Game.UI;

namespace Quobble.Game.Ford;

/// <summary>The mercenaries' offer. They only deal with those who can show more than the fee.</summary>
public sealed class MercPanel(FordScene ford) : GameComponent
{
    private const int MoneyToShow = 50;
    private const int Fee = 20;
    private const int Hours = 4;

    public void Agree()
    {
        Stats.GiveResource(eResource.Money, -Fee, flush: true);
        ford.PassTime(Hours, () => ford.Cross(eHordeApproach.Merc));
    }

    protected override void OnCreated()
    {
        Node.Picture("ford/mercenaries");
        var heading = $"Mercenaries (you have ${Stats.money})";
        var offer = FordTable.Of(Content).MercOffer;
        var answers = FordLayout.Notice(Node, heading, offer, ("Agree", Agree), ("Back", ford.ShowChoices));
        answers[1].AsBack();
        if (Stats.money < MoneyToShow)
            (answers[0].Enabled, answers[0].Text) = (false, "Agree (Not enough money)");
    }
}
