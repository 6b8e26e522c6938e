using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;
using Quobble.Engine.Assets;
using Quobble.Engine.Audio;
using Quobble.Engine.Physics;
using Quobble.Engine.Scenes;
using Quobble.Game.Combat.Tables;
using Quobble.Game.Core;
using Quobble.Game.Frontend;
using Quobble.Game.Frontend.Help;
using Quobble.Game.SideGames.Fishing;
using Quobble.Game.SideGames.Quest;
using Quobble.Game.Stories;
using Quobble.Game.Travel.Events;
using Quobble.Game.Travel.Scenery;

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
            InBackground(() => ArtLibrary.Of(content).PaintAll(FirstArt, Variants(content)), log),
            InBackground(() => ReadTables(content, log), log),
            InBackground(() => RehearseRigidBodies(content), log),
            InBackground(() => ReadSounds(content), log)
        );

    /// <summary>
    /// A track is read from its score the first time it plays, which on the game's thread leaves a few hundred
    /// kilobytes of garbage in the frame that changes the music.
    /// </summary>
    private static void ReadSounds(ContentFolder content)
    {
        var sounds = new SoundLibrary(content);
        foreach (var name in sounds.Names)
            sounds.Get(name);
    }

    /// <summary>A stop's outdoor pictures stand under whichever sky the hour has when the party is there.</summary>
    private static Dictionary<string, Func<IReadOnlyList<object>>> Variants(ContentFolder content) =>
        new()
        {
            [HourBackdrop.SkyParameter] = () => [.. SceneryTable.Of(content).Skies.Select(sky => sky.Art).Distinct()],
        };

    private static void ReadTables(ContentFolder content, ILogger log)
    {
        // A blank run reads all that a game starts with.
        var stats = new Stats(content, new RandomSource(seed: 0), log);
        stats.CombatTemplate.OctoTemplate();
        NewRunTexts.Of(content);
        _ = (content.FightTuning, content.FightScenery, content.FightStands, content.FightPickups);
        _ = (content.Figures, content.FightPages, content.FightRoads);
        SceneryTable.Of(content);
        EventTables.Of(content);
        ResourceEventLists.Of(content);
        StoryBook.Of(content);
        HelpTopic.All(content);
        // The quest looks for its start as it begins, and the query's code is compiled on first use.
        QuestTable.Of(content).All(QuestTable.Kind.Start).Single();
        FishInfo.Of(content);
    }

    /// <summary>
    /// Only the side quest has rigid bodies, and their solver is compiled on first use: on the game's thread that makes a
    /// long frame. A car of a box, a wedge and a wheel, dropped with a heap of crates onto a ramp and a floor and taken
    /// away again, has it compiled here instead.
    /// </summary>
    private static void RehearseRigidBodies(ContentFolder content)
    {
        const int Crates = 8;
        const int Frames = 30;
        var world = new World(content, seed: 0, NullLogger.Instance);
        var level = world.CreateNode("Level");
        level.Child("Floor", y: -20).Add(new BoxCollider(400, 20));
        level.Child("Ramp").Add(new PolygonCollider(new(-100, -10), new(0, -10), new(-100, 30)));
        var car = level.Child("Car", x: -80, y: 60);
        car.Add(new RigidBody());
        car.Add(new BoxCollider(30, 10) { IsTrigger = true });
        var shell = car.Child("Shell");
        shell.Add(new PolygonCollider(new(-15, -5), new(15, -5), new(10, 5), new(-10, 5)));
        shell.Add(new CircleCollider(4) { Offset = new(10, -6) });
        for (var i = 0; i < Crates; i++)
        {
            var crate = level.Child("Crate", x: 40 + i, y: 10 + 4 * i);
            crate.Add(new RigidBody());
            crate.Add(new BoxCollider(10, 10));
        }

        for (var frame = 0; frame < Frames; frame++)
            world.Step();
        level.Destroy();
        world.Step();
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
