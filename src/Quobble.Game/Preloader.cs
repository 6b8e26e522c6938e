using Microsoft.Extensions.Logging;
using Quobble.Engine.Assets;
using Quobble.Engine.Scenes;
using Quobble.Game.Combat.Tables;
using Quobble.Game.Core;
using Quobble.Game.Frontend;
using Quobble.Game.Frontend.Help;
using Quobble.Game.Stories;
using Quobble.Game.Travel.Events;

namespace Quobble.Game;

/// <summary>
/// Reads and paints the content in the background while the player is still at the title. A run is the same without it:
/// whatever it has not reached yet is loaded on first use.
/// </summary>
public static class Preloader
{
    /// <summary>The art that can be on screen within seconds of the launch, soonest first.</summary>
    private static readonly IReadOnlyList<string> FirstArt =
        "font ui title hud cars scenery map setup fight tutorial".Split(' ');

    public static Task Start(ContentFolder content, ILogger log) =>
        Task.WhenAll(
            InBackground(() => ArtLibrary.Of(content).PaintAll(FirstArt), log),
            InBackground(() => ReadTables(content, log), log)
        );

    private static void ReadTables(ContentFolder content, ILogger log)
    {
        // A blank run reads all that a game starts with.
        var stats = new Stats(content, new RandomSource(seed: 0), log);
        stats.CombatTemplate.OctoTemplate();
        NewRunTexts.Of(content);
        _ = (content.FightTuning, content.FightScenery, content.FightStands, content.FightPickups);
        _ = (content.Figures, content.FightPages, content.FightRoads);
        Travel.Scenery.SceneryTable.Of(content);
        EventTables.Of(content);
        ResourceEventLists.Of(content);
        StoryBook.Of(content);
        HelpTopic.All(content);
    }

    /// <summary>Faulty content fails again when the game asks for it, and is reported in full there.</summary>
    private static Task InBackground(Action load, ILogger log) =>
        Task.Factory.StartNew(
            () =>
            {
                try
                {
                    load();
                }
                catch (ContentException error)
                {
                    log.LogWarning("Loading ahead stopped at {Problem}", error.Message);
                }
            },
            TaskCreationOptions.LongRunning
        );
}
