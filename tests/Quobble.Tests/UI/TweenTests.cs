/*
 * Checks animations by waiting a known time and comparing their progress with the expected
 * fraction, within a small tolerance for whole frames. Each test puts its component on a fresh
 * node of a running game.
 */
using Quobble.Engine;
using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Game.UI;
using Quobble.Headless;

namespace Quobble.Tests.UI;

public sealed class TweenTests : IDisposable
{
    private readonly Journey game = new();
    private readonly Node node;

    public TweenTests()
    {
        game.WaitUntilReady();
        node = game.World.CreateNode("Test");
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void ATweenFollowsGameTimeAndTurnsRound()
    {
        var tween = node.Add(new TweenFloat { bPingPong = true });
        tween.CountUp(2);
        game.Wait(1);
        game.Game.GameManager.GameTimeScale = 0;
        game.Wait(1);
        Assert.Equal(0.5f, tween.percent, 0.01f);

        game.Game.GameManager.GameTimeScale = 1;
        // The count up takes 2 s. One second before the pause and 1.5 after make 2.5, so it has
        // reached 1 and come back by 0.5 / 2, to 0.75.
        game.Wait(1.5f);
        Assert.Equal(0.75f, tween.percent, 0.02f);
    }

    [Fact]
    public void AGrowingSpriteComesOutOfAFixedSlotAndGoesBackIn()
    {
        var sprite = node.Fill(new Rect(0, 0, 30, 100), Color.White);
        var slide = sprite.Node.Add(
            new GrowShrinkSprite(sprite, GrowShrinkSprite.eDirection.up) { bStartTruncated = true }
        );

        // The second round shows that a slide can be used again after shrinking.
        for (var round = 0; round < 2; round++)
        {
            slide.Grow(2, delay: 1);
            // One second goes on the delay and one on half of the growth, hence a share of 0.5.
            // The top edge then stands at 50 while the bottom stays at 0.
            game.Wait(2);
            Assert.Equal(0.5f, sprite.KeptShare, 0.02f);
            Assert.Equal(100 * sprite.KeptShare, sprite.Bounds.Top, 0.01f);

            game.Wait(1.1f);
            Assert.Equal(50, sprite.Node.Y, 0.01f);

            slide.Shrink(1);
            game.Wait(1.1f);
            Assert.Equal(-50, sprite.Node.Y, 0.01f);
        }
    }

    [Fact]
    public void IntroTilesAreAllGoneAfterTheirTime()
    {
        node.Add(new BlockTransition(totalTime: 1));
        game.Wait(0.5f);
        // Halfway through, only part of the tiles may be left; at the end the node itself must go
        // too.
        Assert.InRange(node.Children.Count, 120, 140);

        game.Wait(0.6f);
        Assert.True(node.IsDestroyed);
    }
}
