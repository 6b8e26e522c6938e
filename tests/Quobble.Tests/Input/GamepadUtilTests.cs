/*
 * Checks two helpers of GamepadUtil: the shuffle, and the question whether a level is a driving
 * level.
 */
using Quobble.Game.Core;
using Quobble.Headless;

namespace Quobble.Tests.Input;

public sealed class GamepadUtilTests
{
    [Fact]
    public void ShufflingKeepsEveryItemAndLeavesNoneInPlace()
    {
        using var game = new Journey();
        // A single item has nowhere else to go, so the counts start at two. Items equal their
        // index, which makes one left in place easy to spot.
        for (var count = 2; count < 30; count++)
        {
            var shuffled = game.Game.GamepadUtil.Shuffle([.. Enumerable.Range(0, count)]);
            Assert.Equal(Enumerable.Range(0, count), shuffled.Order());
            Assert.DoesNotContain(shuffled.Index(), entry => entry.Index == entry.Item);
        }
    }

    [Fact]
    public void AChaseTemplateMakesAnyLevelADrive()
    {
        using var game = new Journey();
        var (util, stats) = (game.Game.GamepadUtil, game.Game.Stats);
        Assert.True(util.isDrivingLevel(CombatTypeOverride.Combat_BanditBus));
        Assert.False(util.isDrivingLevel(CombatTypeOverride.Combat_Scavenging));

        // The expression copies the scavenging template with another type and leaves the template
        // itself as it was. The same argument that was refused above is now accepted, because the
        // current template is a chase.
        stats.CurrentCombatTemplate = stats.CombatTemplate.ScavengeTemplate() with
        {
            CombatType = CombatTypeOverride.Combat_Chase,
        };
        Assert.True(util.isDrivingLevel(CombatTypeOverride.Combat_Scavenging));
    }
}
