/*
 * Builds the cloud wait panel once, in its constructor, and then exposes just what changes
 * afterwards. The owner writes Status, may step the frames of Mast, and calls OfferSkip to let the
 * player out.
 */
using Quobble.Engine.Graphics;
using Quobble.Engine.Widgets;
using Quobble.Game.UI;
using static Quobble.Game.UI.Metrics;

namespace Quobble.Game.Platform.Cloud;

/// <summary>The panel that is up while the game waits for the cloud.</summary>
internal sealed class CloudWaitLayout
{
    public CloudWaitLayout(Area screen, Action skip)
    {
        var panel = screen.Panel(528, 348);
        Mast = panel.Top(192, gap: Padding).Picture("cloud/mast").Play("Call");
        var bottom = panel.Bottom();
        Skip = bottom.Center(240).Button("Skip", skip).Preferred();
        Patience = bottom.Text("Somebody may answer.", Anchors.Center, Palette.Grey);
        Status = panel.Message();
        OfferSkip(false);
    }

    public Sprite Mast { get; }
    public Label Status { get; }
    public bool OffersSkip => Skip.Shown;

    private Button Skip { get; }
    private Label Patience { get; }

    /// <summary>
    /// Swaps the button and the waiting text, so exactly one of them shows; OffersSkip reads the
    /// button itself and needs no flag of its own.
    /// </summary>
    public void OfferSkip(bool offered) => Skip.Shown = Patience.Hidden = offered;
}
