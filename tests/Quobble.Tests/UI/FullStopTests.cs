/*
 * Checks that a sentence whose last word is a name ends in one full stop, whether or not the name
 * brings its own. Sentences pairs a label for each place with the function that makes the game
 * produce the text there and with the wording expected. The test looks both up by label, calls the
 * function with the name and compares the two strings.
 */
using Quobble.Engine;
using Quobble.Game.Travel.Events;
using Quobble.Headless;
using Quobble.Tests.Combat;
using Quobble.Tests.Core;
using Quobble.Tests.Stories;

namespace Quobble.Tests.UI;

public sealed class FullStopTests
{
    /// <summary>Each sentence, filled in with the name it ends in, and as it must read.</summary>
    private static readonly Dictionary<string, (Func<string, string?> Tell, string Meant)> Sentences = new()
    {
        ["a story"] = (InStory, "\"Who are you talking to?\" calls Amy T. \"Is it help?\""),
        ["a road event"] = (OnTheRoad, "A zombie manages to grasp and bite Amy T."),
        ["a hostage"] = (HitHostage, "You hit Amy T."),
    };

    /// <summary>
    /// Crosses the three labels with two spellings, which makes six runs. Both spellings must read
    /// the same: "Amy T." loses one of two stops, while "Amy T" keeps the sentence's own.
    /// </summary>
    public static TheoryData<string, string> Cases()
    {
        var cases = new TheoryData<string, string>();
        foreach (var place in Sentences.Keys)
        foreach (var name in (string[])["Amy T.", "Amy T"])
            cases.Add(place, name);
        return cases;
    }

    /// <summary>A name may end in a full stop of its own, as "Amy T." of the name lists does, or as a player types it.</summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void ASentenceThatEndsInANameEndsInOneFullStop(string place, string name)
    {
        var (tell, meant) = Sentences[place];
        Assert.Equal(meant, tell(name));
    }

    private static string InStory(string name)
    {
        // The name goes to index 1 because that is the player %1 stands for in the stored line.
        using var table = new StoryTable();
        table.Stats.players[1].playerName = name;
        return table.Open("6a").InsertStored("\"Who are you talking to?\" calls %1. \"Is it help?\"");
    }

    private static string? OnTheRoad(string name)
    {
        var rig = new RunRig();
        // All companions get the name, so the sentence doesn't depend on which of them the event
        // picks. A null message fails the comparison.
        foreach (var companion in rig.Stats.players[1..])
            companion.playerName = name;
        var row = new EventResource { Text = "A zombie manages to grasp and bite [Player].", NotP1 = true };
        return new EventEffects(rig.Stats, _ => { }).ApplyPendingEvent(new MapEvents(rig.Stats).Meet(row))?.Message;
    }

    private static string HitHostage(string name)
    {
        using var game = EncounterRig.Open(
            "Hostage",
            it => (it.Stats.players[1].playerName, it.Stats.ammo) = (name, 0)
        );
        game.ShootAlong(Vector2.UnitY);
        game.ShootAlong(Maths.Direction(185));
        // The text must be up before it is read, since First throws when nothing matches.
        game.WaitForText("You hit");
        return game.Texts.First(text => text.StartsWith("You hit", StringComparison.Ordinal));
    }
}
