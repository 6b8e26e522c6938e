/*
 * Checks the Monkey, which plays the game by itself from a seed. One test compares diaries to show
 * that a seed repeats its run and another seed does not; the other starts the monkey on a screen
 * with a single bad button and expects Play to throw a JourneyException that tells the fault.
 */
using Microsoft.Extensions.Logging;
using Quobble.Game.UI;
using Quobble.Headless;
using Quobble.Headless.Monkeys;

namespace Quobble.Tests.Journeys;

public sealed class MonkeyTests
{
    private const int Frames = 2000;

    [Fact]
    public void ASeedRepeatsItself()
    {
        static List<string> Diary(int seed)
        {
            List<string> diary = [];
            new Monkey(seed, new MonkeyStart("launch", _ => { }), diary: diary.Add).Play(Frames);
            return diary;
        }

        Assert.Equal(Diary(1), Diary(1));
        Assert.NotEqual(Diary(1), Diary(2));
    }

    [Theory]
    [InlineData("throws", "The fuse has blown")]
    [InlineData("logs", "logged the error")]
    [InlineData("does nothing", "no way on")]
    public void ItFailsOnAScreenWhoseOnlyButton(string fault, string expected)
    {
        void Reach(Journey game)
        {
            // The last case leaves the screen as it was, so the monkey must report that it is
            // stuck instead of quietly playing out its frames.
            Action press = fault switch
            {
                "throws" => () => throw new InvalidOperationException("The fuse has blown"),
                "logs" => () => game.World.Log.LogError("Smoke"),
                _ => () => { },
            };
            game.WaitUntilReady();
            game.World.Scenes.Register("Broken", root => Area.Screen(root).At(0, 0, 300, 48).Button("Okay", press));
            game.World.Scenes.Load("Broken");
        }

        var monkey = new Monkey(seed: 1, new MonkeyStart("broken", Reach));

        Assert.Contains(expected, Assert.Throws<JourneyException>(() => monkey.Play(Frames)).Message);
    }
}
