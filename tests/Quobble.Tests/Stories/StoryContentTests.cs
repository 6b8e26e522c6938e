/*
 * Checks the shipped story book itself, so a change to the text or its commands can fail here with
 * no change in code. Most tests parse the commands behind each choice and follow them from page to
 * page without a game; one plays every choice in a StoryTable. The helpers rely on a page ID being
 * the story's number and one letter, as in "12b", with "a" as the first page.
 */
using System.Text.RegularExpressions;
using Quobble.Engine.Assets;
using Quobble.Game.Stories;
using Quobble.Headless;
using static Quobble.Game.Stories.StoryCommand;

namespace Quobble.Tests.Stories;

public sealed class StoryContentTests
{
    private static readonly ContentFolder Content = HeadlessHost.SharedContent;
    private static readonly StoryBook Book = StoryBook.Of(Content);

    /// <summary>The pages that must name something. "%p" and "%r" also draw it, so a stray one changes the story.</summary>
    private static readonly Dictionary<string, string> PagesWithPlaceholder = new()
    {
        ["%p"] = "1d 1e 1f 1g 3h 6a 6b 7e 12a 12b 14c 28a 28b 28c",
        ["%r"] = "1h 8a 8d 8e 9e",
        ["%a"] = "1h 8d 9e",
        ["%t"] = "9b",
        ["%f"] = "9d",
        ["[car]"] = "1c 1e 1f 1g 4g 18d 24k",
    };

    [Fact]
    public void TheBookIsCompleteAndInOrder()
    {
        // Stories, pages and choices are pinned by number, so adding or removing any of them means
        // changing these figures.
        Assert.Equal((28, 169, 334), (Book.Headers.Count, Book.Nodes.Count, Book.Nodes.Sum(page => page.choice.Count)));
        // DistinctBy drops a page whose ID came before, so the two sequences match only if no ID
        // is used twice.
        Assert.Equal(Book.Nodes, Book.Nodes.DistinctBy(page => page.ID));
        Assert.Equal(
            Enumerable.Range(1, 28).Select(story => $"{story}a"),
            Book.Nodes.DistinctBy(StoryOf).Select(page => page.ID)
        );
        Assert.Equal((10, 10), (Book.Theories.Distinct().Count(), Book.Accusations.Distinct().Count()));
    }

    [Fact]
    public void EveryPageCanBeReachedAndLeadsToAnEndingOfItsOwnStory() =>
        Assert.All(
            Book.Nodes,
            page =>
            {
                // Includes the page itself, so a page that ends the story at once passes.
                var onward = ReachedFrom(page.ID);
                Assert.Contains(page, ReachedFrom($"{StoryOf(page)}a"));
                Assert.All(onward, later => Assert.Equal(StoryOf(page), StoryOf(later)));
                Assert.Contains(onward.SelectMany(CommandsOn), command => command is Done or ReturnTo("Done"));
            }
        );

    [Fact]
    public void EveryChoiceParsesAndLeadsSomewhere() =>
        Assert.All(
            Book.Nodes.SelectMany(page => page.choiceEvent),
            program =>
            {
                var commands = Parse(program);
                Assert.DoesNotContain(commands, command => command is Unknown);
                // A fight leaves the story, so the page to come back to must be set just before
                // it; any other choice must finish with a jump or the end.
                Assert.True(commands is [.., GoTo or Done] or [.., ReturnTo, StoryCommand.Combat]);
                Assert.All(
                    commands.OfType<Resource>(),
                    gift => Assert.True(gift.Name == "Random" || StoryWords.Resource(gift.Name) is not null)
                );
            }
        );

    /// <summary>
    /// A requirement or a price can close a choice, so a page with only such choices could leave a
    /// poor party stuck.
    /// </summary>
    [Fact]
    public void EveryPageHasAChoiceThatIsAlwaysOpen() =>
        Assert.All(
            Book.Nodes,
            page =>
                Assert.Contains(
                    page.choiceEvent,
                    program => !Parse(program).Any(command => command is Requires or Resource { IsPrice: true })
                )
        );

    /// <summary>
    /// Sets are compared, so both a missing and a stray placeholder fail: page 1h must hold exactly
    /// "%r" and "%a". The pattern also catches a lone "%" and unknown names in brackets.
    /// </summary>
    [Fact]
    public void PlaceholdersStandExactlyWhereTheyAreNeeded() =>
        Assert.All(
            Book.Nodes,
            page =>
                Assert.Equal(
                    PagesWithPlaceholder
                        .Where(pair => pair.Value.Split(' ').Contains(page.ID))
                        .Select(pair => pair.Key)
                        .ToHashSet(),
                    Regex.Matches(page.text, @"%.?|\[.*?\]").Select(mark => mark.Value).ToHashSet()
                )
        );

    [Fact]
    public void AllTextIsInTheFontAndAPageIsAtMostFiveParagraphs()
    {
        // Text is split at line breaks first because the pattern takes only the characters from
        // space to tilde, and at least one, so an empty paragraph fails too.
        var texts = Book.Nodes.SelectMany(page => page.text.Split('\n').Concat(page.choice));
        Assert.All(texts.Concat(Book.Theories).Concat(Book.Accusations), text => Assert.Matches("^[ -~]+$", text));
        Assert.All(Book.Nodes, page => Assert.InRange(page.text.Split('\n').Length, 1, 5));
    }

    [Fact]
    public void EveryChoiceCanBePlayedAndEveryPageReadsWhole()
    {
        using var table = new StoryTable();
        foreach (var page in Book.Nodes)
        {
            for (var i = 0; i < page.choice.Count; i++)
            {
                // A fresh party for each choice, so that deaths or prices from the last one do not
                // carry over.
                table.Reseat();
                var story = table.Open(page.ID);
                // The page's text is filled in before the choice's, since it may draw the person
                // or resource that the choice names.
                Assert.DoesNotMatch(@"[%\[]", story.InsertStored(page.text) + story.InsertStored(page.choice[i]));
                story.Choice(i);
                // Exactly one must hold: the story is over, or it stands on the page its last
                // command names. After Done or a fight there is no target, so the comparison is
                // with null and the story must be over.
                Assert.NotEqual(
                    story.IsOver,
                    story.currentPOI.ID == Targets([Parse(page.choiceEvent[i])[^1]]).FirstOrDefault()
                );
            }
        }
        Assert.Empty(table.Errors);
    }

    private static string StoryOf(POI page) => page.ID[..^1];

    private static IEnumerable<StoryCommand> CommandsOn(POI page) => page.choiceEvent.SelectMany(Parse);

    /// <summary>
    /// Other commands give null, which OfType drops; "Done" is an ending and not a page.
    /// </summary>
    private static IEnumerable<string> Targets(IEnumerable<StoryCommand> commands) =>
        commands
            .Select(command => (command as GoTo)?.ID ?? (command as ReturnTo)?.Target)
            .OfType<string>()
            .Where(target => target != "Done");

    /// <summary>
    /// Walks breadth first: the list of IDs grows while the loop runs over it, and Except leaves
    /// out those already listed, so pages that lead back to each other do not loop forever.
    /// </summary>
    private static List<POI> ReachedFrom(string start)
    {
        List<string> ids = [start];
        List<POI> pages = [];
        for (var i = 0; i < ids.Count; i++)
        {
            // Fails on a target that names no page, or more than one.
            pages.Add(Assert.Single(Book.Nodes, page => page.ID == ids[i]));
            ids.AddRange([.. Targets(CommandsOn(pages[i])).Except(ids)]);
        }
        return pages;
    }
}
