using Microsoft.Extensions.Logging.Abstractions;
using Quobble.Engine.Assets;
using Quobble.Engine.Graphics;
using Quobble.Game;
using Quobble.Game.Frontend;
using Quobble.Game.Showcases;
using Quobble.Game.Travel;
using Quobble.Game.Travel.Scenery;
using Quobble.Headless;

namespace Quobble.Tests.Speed;

/// <summary>
/// Art that depends on the run is painted on another thread as soon as the run changes, so that the game's thread finds
/// it painted. A journey never draws, so nothing else paints it here; and the content is its own, so that no other
/// journey has painted it before.
/// </summary>
public sealed class PaintingAheadTests(PaintingAheadTests.Launched launched)
    : IClassFixture<PaintingAheadTests.Launched>
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    [Theory]
    [InlineData("Road", "cars/road-")]
    [InlineData("HitAndRun", "cars/fight-drive")]
    public void TheCarIsPaintedWithTheRidersLeftInItBeforeItIsShown(string where, string car)
    {
        using var game = new Journey(content: ContentFolder.Shipped());
        game.WaitUntilReady();
        new FakeStart().Begin(game.Game);
        RoadShowcases.Approach(game.Game.Stats, place: 3, hour: 18, milesOut: 100);
        game.Game.Stats.players[2].Kill();
        game.Game.Stats.Save(true, true);
        game.Game.GameManager.Transition(SceneNames.Road, bImmediate: true);
        if (where != "Road")
        {
            game.Game.Stats.LaunchCombat(game.Game.Stats.CombatTemplate.Named(where + "Template"));
            game.StartFight();
        }

        game.WaitUntil(() => Showing(game, car) is not null);
        var shown = Showing(game, car)!;

        Assert.True(SpinWait.SpinUntil(() => shown.Sheet.Frames.All(frame => frame.IsPainted), Patience));
    }

    /// <summary>A stop's outdoor picture stands under the sky of the hour, whichever hour the party comes at.</summary>
    [Theory]
    [InlineData("stop-town-noon")]
    [InlineData("stop-town-night")]
    [InlineData("stop-supplies-night")]
    [InlineData("stop-rest-night")]
    [InlineData("stop-jobs")]
    public async Task TheLaunchPaintsTheStopsUnderEverySky(string showcase)
    {
        await launched.Loading;
        using var game = new Journey(content: launched.Content);
        game.Show(ShowcaseCatalog.Find(showcase)!);

        var outdoors = game.World.Running<HourBackdrop>().Select(backdrop => backdrop.Node.Get<Sprite>()!).ToList();

        Assert.NotEmpty(outdoors);
        Assert.All(outdoors, sprite => Assert.All(sprite.Sheet.Frames, frame => Assert.True(frame.IsPainted)));
    }

    /// <summary>Content of its own, loaded as at launch.</summary>
    public sealed class Launched
    {
        public Launched() => Loading = Preloader.Start(Content, NullLogger.Instance);

        public ContentFolder Content { get; } = ContentFolder.Shipped();
        public Task Loading { get; }
    }

    private static Sprite? Showing(Journey game, string art)
    {
        foreach (var sprite in game.World.Running<Sprite>())
            if (sprite.Sheet.Name.StartsWith(art, StringComparison.Ordinal))
                return sprite;
        return null;
    }
}
