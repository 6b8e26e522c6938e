/*
 * Holds the art, text and tuning files of a town stop against the code that uses them, so that a
 * renamed animation, an overlong line or an unknown fight fails here and not during play. The
 * tests read the shared content folder directly, and look names up through a fresh run's stats
 * where the game's own lists are needed. The last test draws many town squares from one seed and
 * checks what may stand in them.
 */
using Quobble.Engine.Assets;
using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Game.Core;
using Quobble.Game.Town.Economy;
using Quobble.Game.Town.Reading;
using Quobble.Game.Town.Repairs;
using Quobble.Game.Town.Square;
using Quobble.Headless;
using Quobble.Tests.Core;

namespace Quobble.Tests.Town;

public sealed class StopContentTests
{
    private static readonly ContentFolder Content = HeadlessHost.SharedContent;
    private static readonly ArtLibrary Art = ArtLibrary.Of(Content);

    [Fact]
    public void EveryDrawnPartIsARealOneOfItsSlotAndFitsEveryCar()
    {
        var stats = new RunRig().Stats;
        var drawn = 0;
        // Back is left out, so no sheet of parts is looked up for that slot.
        foreach (var slot in Enum.GetValues<eCarSlot>().Where(slot => slot != eCarSlot.Back))
        {
            foreach (var animation in Art.Get($"town/parts-{slot}".ToLowerInvariant()).Animations)
            {
                // An animation must bear the name of an upgrade for this slot and have one frame
                // per car. An unknown name gives a null slot and fails too.
                Assert.Equal(
                    (slot, (int)eCar.MAX),
                    (stats.GetCarUpgrade(animation.Name)?.slot, animation.Frames.Count)
                );
                drawn++;
            }
        }
        Assert.Equal(18, drawn);
        Assert.All(stats.CombatTraining.List, technique => Art.Get("town/technique-kit").Animation(technique.name));
        // The last name in eSkin is dropped because the leader sheet has no animation for it. The
        // order of the animations must match the enum as well.
        Assert.Equal(
            Enum.GetNames<eSkin>()[..^1],
            Art.Get("town/leader").Animations.Select(animation => animation.Name)
        );
    }

    [Fact]
    public void EveryDressingIsDrawn() =>
        Assert.All(Enum.GetValues<Dressing>(), dressing => Art.Get(TownLayout.ArtOf(dressing)));

    [Fact]
    public void EveryJobHasItsFights()
    {
        var templates = new RunRig().Stats.CombatTemplate;
        var fights = Content.Table<JobKind[]>("data/jobs.yaml").SelectMany(kind => kind.Fights);
        Assert.All(fights, fight => Assert.NotNull(templates.Resumable(fight)));
    }

    [Fact]
    public void TalkAndJournalAreCompleteAndFitTheirPages()
    {
        // Counts lines as the label itself wraps them, with a column being one character wide.
        static int Lines(string text, int columns) =>
            new Label(text) { WrapWidth = columns * Label.CharWidth }.LineCount;
        var talk = Content.Lines("text/talk.txt");
        var pages = Content.Table<JournalPage[]>("text/journal.yaml");

        Assert.Equal((38, 7), (talk.Count, pages.Length));
        Assert.All(talk, line => Assert.InRange(Lines(line, 60), 1, 6));
        Assert.All(pages, page => Assert.InRange(Lines(page.text, 30), 3, 18));
        Assert.All(pages, page => Art.Get("town/goods").Animation(page.picture));
    }

    [Fact]
    public void NoWrenchCanJumpItsGoalOrScoreUntapped()
    {
        var tuning = Content.Table<WrenchTuning>("data/wrench-game.yaml");
        Assert.Equal(8, tuning.Goals.Length);
        // A wrench left to run to the end of its track must be too far from its goal to count as a
        // hit.
        Assert.All(tuning.Goals, goal => Assert.Equal("MISS", WrenchHit.At(tuning.End - goal).Word));
        foreach (var scrap in (int[])[1, 4, 8])
        {
            var fastest = MathF.Max(
                tuning.FastestSpeed,
                tuning.SlowestSpeed + tuning.SpeedBonus.GetValueOrDefault(scrap)
            );
            // Movement is seen once a frame, so the nearest frame can be half a step off the goal.
            // At 10 units a frame that is 5, which must still rate as perfect.
            Assert.Equal("PERFECT", WrenchHit.At(fastest / Clock.FramesPerSecond / 2).Word);
        }
    }

    [Theory]
    [InlineData(true, 2000, 4, 6)]
    [InlineData(false, 1673, 1, 3)]
    [InlineData(false, 4252, 1, 3)]
    public void ASquareIsDressedForItsSizeAndNothingFloats(bool city, int miles, int fewestPeople, int mostPeople)
    {
        var random = new RandomSource(3);
        var squares = Enumerable
            .Range(0, 200)
            .Select(_ => TownSquare.CalculateNewTownDisplay(random, city, miles))
            .ToList();
        // Relies on the people standing last in the Dressing enum, from Person1 on; a new member
        // after them would be counted as a person.
        var people = squares.ConvertAll(square => square.Count(dressing => dressing >= Dressing.Person1));

        Assert.Equal((fewestPeople, mostPeople), (people.Min(), people.Max()));
        Assert.Equal(miles == 4252, squares.Exists(square => square.Contains(Dressing.Pole)));
        Assert.All(squares, square => Assert.Equal(city, square.Contains(Dressing.City)));
        (Dressing Thing, Dressing Needs)[] supports =
        [
            (Dressing.Clothes, Dressing.Tarp1),
            (Dressing.Backpack, Dressing.Cart),
            (Dressing.Person4, Dressing.Goods),
            (Dressing.Person5, Dressing.Roll),
        ];
        // If a square holds the first thing of a pair, it must also hold the second, which
        // supports it.
        foreach (var (thing, needs) in supports)
            Assert.All(squares.Where(square => square.Contains(thing)), square => Assert.Contains(needs, square));
    }
}
