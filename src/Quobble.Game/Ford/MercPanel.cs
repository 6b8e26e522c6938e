using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Game.Core;
using Quobble.Game.UI;

namespace Quobble.Game.Ford;

/// <summary>The mercenaries' offer. They only deal with those who can show more than the fee.</summary>
public sealed class MercPanel(FordScene ford) : GameComponent
{
    /// <summary>
    /// Agreed to before the wait, and handed over as the party comes out on the far side, in the one write that puts the
    /// ford behind it: a restart never finds the money gone and the horde still ahead.
    /// </summary>
    public const int Fee = 20;

    private const int MoneyToShow = 50;
    private const int Hours = 4;

    public void Agree()
    {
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
