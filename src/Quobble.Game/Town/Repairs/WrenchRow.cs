using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Game.UI;

namespace Quobble.Game.Town.Repairs;

/// <summary>One row of the wrench game: its rail, goal and wrench, and what is said of the result.</summary>
internal sealed class WrenchRow
{
    private const float VerdictLeft = 183;
    private const float ComboLeft = 360;

    private readonly Node goal;
    private readonly Label verdict;
    private readonly Label combo;

    public WrenchRow(Node parent, float y, float goalX)
    {
        Node = parent.Child("Row", y: y);
        Node.Picture("town/repair-rail");
        goal = Node.Picture("town/repair-nut", goalX, z: -0.1f).Node;
        Wrench = Node.Picture("town/repair-wrench", z: -0.2f).Node;
        verdict = Node.Child("Verdict", VerdictLeft).Add(new Label { Anchor = Anchors.Left }).Outlined();
        combo = Node.Child("Combo", ComboLeft)
            .Add(new Label { Anchor = Anchors.Left, Color = Palette.Amber })
            .Outlined();
    }

    public Node Node { get; }
    public Node Wrench { get; }
    public float Distance => goal.X - Wrench.X;

    public void Reset(float start)
    {
        (Wrench.X, Wrench.Active) = (start, false);
        verdict.Text = combo.Text = "";
    }

    public void ShowVerdict(WrenchHit hit) =>
        (verdict.Text, verdict.Color) = (hit.Word, hit.KeepsRun ? Palette.Bone : Palette.Rose);

    /// <summary>Labels the run of hits that begins in this row, halfway down it.</summary>
    public void ShowCombo(int hits, WrenchRow last) =>
        (combo.Text, combo.Node.Y) = ($"{hits} combo", (Node.Y + last.Node.Y) / 2);
}
