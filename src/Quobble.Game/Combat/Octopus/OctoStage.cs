/*
 * Builds the scenery and the octopus from stamps and changes them on orders from OctoManager,
 * keeping no fight state of its own. Surface, Swell and BreakBridge serve the intro, and then
 * Drive, SlowDown, Stop and Stun follow in that order each round. Movement has two controls: a
 * flag that lets the haven and the strips move at all, and tweens that scale their speed up and
 * down. SlowDown touches only the tweens, so Stop has to follow after SpeedChange seconds to clear
 * the flag.
 */
using Quobble.Engine;
using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Game.Combat.Tables;
using Quobble.Game.Travel.Scenery;
using Quobble.Game.UI;

namespace Quobble.Game.Combat.Octopus;

/// <summary>All that is only seen in the octopus fight: the haven, the water, the road, and the body of the beast.</summary>
public sealed class OctoStage
{
    /// <summary>Seconds that the scenery takes to reach its speed, or to stop.</summary>
    public const float SpeedChange = 2;

    private readonly ScrollingBackground[] roads;
    private readonly TweenFloat[] tweens;
    private readonly GrowShrinkSprite[] sideTentacles;
    private readonly GrowShrinkSprite rise;
    private readonly Node[] splashes;
    private readonly Node wake;
    private readonly Node stunFX;
    private readonly Node bridgeFloor;
    private readonly Sprite sphere;

    public OctoStage(Node parent, OctopusScenery scenery)
    {
        var haven = Put(parent, scenery.Haven).Node;
        shRotate = haven.Add(
            new SafeHavenRotate(haven.Add(new TweenFloat()), scenery.HavenPieces) { speed = scenery.TurnSpeed }
        );
        roads = [Strip(parent, scenery.Sea, scenery.SeaSpeed), Strip(parent, scenery.Road, scenery.RoadSpeed)];
        // One tween for the haven and one for each of the two strips, gathered so that they are
        // always started together.
        tweens = [haven.Get<TweenFloat>()!, .. roads.Select(road => road.Node.Get<TweenFloat>()!)];
        bridgeFloor = Put(parent, scenery.Bridge).Node;

        octoSprite = Put(parent, scenery.Octopus);
        // Read before Submerged truncates the sprite, so it is the lower edge of the octopus as it
        // was placed.
        var waterline = octoSprite.Bounds.Bottom;
        rise = Submerged(octoSprite);
        sphere = Put(parent, scenery.Sphere);
        // The sphere is drawn only from the waterline to the far corner of the screen, and shows
        // as much as Swell has carried over that line.
        sphere.Clip = Rect.Between(Screen.Bounds.Min with { Y = waterline }, Screen.Bounds.Max);
        sideTentacles = [.. scenery.SideTentacles.Select(stamp => Submerged(Put(parent, stamp)))];
        splashes = [.. scenery.Splashes.Select(stamp => Put(parent, stamp).Node)];
        wake = Put(parent, scenery.Wake).Node;
        stunFX = Put(parent, scenery.Stun).Node;
        ShowSplashes(false);
        wake.Active = stunFX.Active = false;
    }

    public SafeHavenRotate shRotate { get; }
    public Sprite octoSprite { get; }

    /// <summary>The stage is seen from the side, so a stamp's depth is taken as it is given.</summary>
    public static Sprite Put(Node parent, Stamp stamp)
    {
        var sprite = stamp.PutOn(parent);
        sprite.Node.Z = stamp.Z;
        return sprite;
    }

    /// <summary>
    /// The sprite starts cut away and comes into view only when Grow is called. TentacleBlocking
    /// uses this too.
    /// </summary>
    public static GrowShrinkSprite Submerged(Sprite sprite) =>
        sprite.Node.Add(new GrowShrinkSprite(sprite, GrowShrinkSprite.eDirection.up) { bStartTruncated = true });

    public void Surface()
    {
        // Fully up after 5.5 seconds, while the side tentacles take 9.5.
        rise.Grow(inTime: 3, delay: 2.5f);
        RaiseSideTentacles();
    }

    /// <summary>
    /// Needed again after each round won, because SlowDown shrinks these tentacles.
    /// </summary>
    public void RaiseSideTentacles()
    {
        foreach (var tentacle in sideTentacles)
            tentacle.Grow(inTime: 8, delay: 1.5f);
    }

    public void Swell(float by) => sphere.Node.Y += by;

    public void BreakBridge()
    {
        // Neither comes back, and the wake stays on for the rest of the fight.
        bridgeFloor.Active = sphere.Node.Active = false;
        wake.Active = true;
        ShowSplashes(true);
    }

    public void Drive()
    {
        octoSprite.Play("Swim");
        // Clears the stun left from the shoot-out just won.
        stunFX.Active = false;
        ShowSplashes(false);
        SetMoving(true);
        foreach (var tween in tweens)
            tween.CountUp(SpeedChange);
    }

    /// <summary>
    /// The flag stays on, so the haven coasts on while its tween runs down, and the angle still
    /// grows after the braking starts.
    /// </summary>
    public void SlowDown()
    {
        foreach (var tween in tweens)
            tween.CountDown(SpeedChange);
        // Ends 3 seconds after the call, one second later than the scenery stops.
        foreach (var tentacle in sideTentacles)
            tentacle.Shrink(inTime: 2.5f, delay: 0.5f);
    }

    public void Stop()
    {
        octoSprite.Play("Glare");
        ShowSplashes(true);
        SetMoving(false);
    }

    public void Stun()
    {
        // Lasts until Drive plays the swimming animation again.
        octoSprite.Play("Stun");
        stunFX.Active = true;
    }

    private static ScrollingBackground Strip(Node parent, Stamp stamp, float speed)
    {
        var strip = Put(parent, stamp);
        // The tween sits on the strip's own node, where the constructor fetches it for the shared
        // list.
        strip.Node.Add(new TweenFloat());
        return strip.Node.Add(new ScrollingBackground(strip) { speed = speed });
    }

    private void SetMoving(bool moving)
    {
        shRotate.bMove = moving;
        foreach (var road in roads)
            road.bAutoScroll = moving;
    }

    private void ShowSplashes(bool shown)
    {
        foreach (var splash in splashes)
            splash.Active = shown;
    }
}
