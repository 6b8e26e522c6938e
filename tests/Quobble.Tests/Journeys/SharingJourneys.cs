/*
 * Checks that sharing opens a link carrying the escaped news of an ending or encounter, and that
 * the button is missing when the option is off. Each case opens its showcase twice through At,
 * once per setting, over one content folder whose share page is replaced by a fixed address.
 */
using Quobble.Engine.Assets;
using Quobble.Game.Platform;
using Quobble.Game.Showcases;
using Quobble.Headless;

namespace Quobble.Tests.Journeys;

public sealed class SharingJourneys
{
    private const string Page = "https://example.org/share?text=";

    private static readonly ContentFolder Linked = WithSharePage();

    [Theory]
    [InlineData("end-epitaph-carved", "Here lies Walt - Said the noise was only - the muffler. It was not. - Mind")]
    [InlineData("end-score-lost", "Walt just died on their way to Safe Haven with a score of 1872.")]
    [InlineData("end-score-won", "Walt survived the zombie apocalypse and made it to Safe Haven with a score of ")]
    [InlineData("encounter-put-down-done", "Walt put down ")]
    [InlineData("encounter-hostage-saved", "You saved ")]
    public void ShareOpensTheEscapedNewsAndIsOfferedOnlyWithTheOptionOn(string showcase, string news)
    {
        using var game = At(showcase, option: true);
        game.Click("Share");

        // AbsoluteUri keeps the percent escapes, so a blank stays %20 and the hash stays %23. The
        // news is matched as a prefix because its end, such as the score after a win, is left
        // open.
        var address = Assert.Single(game.Host.OpenedLinks).AbsoluteUri;
        Assert.StartsWith(Page + Uri.EscapeDataString(news), address, StringComparison.Ordinal);
        Assert.EndsWith("%20%23Quobble", address, StringComparison.Ordinal);
        using var discreet = At(showcase, option: false);
        Assert.False(discreet.CanClick("Share"));
    }

    private static Journey At(string showcase, bool option)
    {
        var game = new Journey(content: Linked);
        game.WaitUntilReady();
        game.Game.Stats.Twitter = option;
        game.Show(ShowcaseCatalog.Find(showcase)!);
        return game;
    }

    private static ContentFolder WithSharePage()
    {
        var content = ContentFolder.Shipped();
        content.Cached("data/links.yaml", () => new OutsideLinks { Share = Page });
        return content;
    }
}
