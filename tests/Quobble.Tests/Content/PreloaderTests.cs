using Quobble.Game;
using Quobble.Headless;

namespace Quobble.Tests.Content;

public class PreloaderTests
{
    /// <summary>A fault in the background is never seen by a player, so it has to show here.</summary>
    [Fact]
    public async Task LoadingAheadGetsThroughAllOfTheGamesContent()
    {
        var log = new RecordingLog();

        await Preloader.Start(HeadlessHost.SharedContent, log).WaitAsync(TimeSpan.FromMinutes(1));

        Assert.Empty(log.Warnings);
        Assert.Empty(log.Errors);
    }
}
