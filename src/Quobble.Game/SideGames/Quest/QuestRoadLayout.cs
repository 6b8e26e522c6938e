/*
 * Builds the road from the table: zones with their ramps, ruins and places, then the ground, the
 * end walls and the banners. The road runs from the start towards falling x, so the haven lies to
 * the left and "right" is the side nearer the start. Each zone's things hang on a hidden node that
 * QuestZones is given to load, while ground, walls and zone triggers belong to the level itself.
 * Triggers are wired here to the methods of QuestStats that they set off.
 */
using Quobble.Engine.Graphics;
using Quobble.Engine.Physics;
using Quobble.Engine.Scenes;

namespace Quobble.Game.SideGames.Quest;

/// <summary>Lays out the road that the table describes. What is solid takes its shape from its art.</summary>
internal sealed class QuestRoadLayout(Node level, QuestTable table, QuestStats quest)
{
    public const string RampTag = "Ramps";

    /// <summary>The height of the road's surface.</summary>
    public const float Ground = -64;

    private const float Bedrock = 64;
    private const float WaterDepth = 36;
    private const float WaterLevel = Ground - 3;
    private const float SkyHigh = 800;
    private const float PlaceWidth = 24;
    private const float RuinsHeight = 22;
    private const float EndWall = 190;
    private const float Margin = 500;

    private const float PlaceDepth = 50;
    private const float RampDepth = 20;
    private const float GroundDepth = -10;

    public QuestZones Build()
    {
        var zones = table.Zones.Select(BuildZone).ToArray();
        var loader = level.Add(new QuestZones(zones));
        // The loop variable is new in each round, so every trigger keeps its own zone number.
        foreach (var zone in Enumerable.Range(0, zones.Length))
            Trigger(level, -zone * QuestTable.ZoneLength, PlaceWidth, SkyHigh, () => loader.LoadZone(zone));

        // Single throws unless the table has exactly one start and one haven.
        var (start, haven) = (table.All(QuestTable.Kind.Start).Single().X, table.All(QuestTable.Kind.Haven).Single().X);
        // The ground goes on for 500 beyond each wall: with the start at 0, the wall is at 190 and
        // the paving begins at 690.
        Pave(start + EndWall + Margin, haven - EndWall - Margin);
        Wall(start + EndWall, mirrored: false);
        Wall(haven - EndWall, mirrored: true);
        HangBanners(start, haven);
        return loader;
    }

    private static void Trigger(Node parent, float x, float width, float height, Action entered, float bottom = Ground)
    {
        // A box is centred on its node, hence the half height: 800 high from -64 puts the centre
        // at 336.
        var node = parent.Child("Trigger", x, bottom + height / 2);
        node.Add(new BoxCollider(width, height) { IsTrigger = true });
        node.Add(new CarTrigger(entered));
    }

    private static Sprite Stand(Node parent, string art, float x, float depth)
    {
        var sprite = parent.QuestPicture(art, x, Ground, depth);
        sprite.Anchor = Anchors.Bottom;
        return sprite;
    }

    private static void Tile(Node parent, string art, float left, float right, float depth)
    {
        var strip = parent.QuestPicture(art, left, Ground, depth);
        (strip.Size, strip.Anchor, strip.Tiled) = (new Vector2(right - left, Bedrock), Anchors.TopLeft, true);
    }

    private static void MakeSolid(Sprite ramp, params Vector2[] corners)
    {
        ramp.Node.Tag = RampTag;
        ramp.Node.Add(new PolygonCollider(corners));
    }

    private static void Hump(Sprite ramp, float flatTop)
    {
        var (half, height) = (ramp.Width / 2, ramp.Height);
        // A ramp 100 wide and 30 high with a flat top of 40 gets top corners at 20 and -20; with
        // no flat top it comes to a single peak.
        Vector2[] top = flatTop > 0 ? [new(flatTop / 2, height), new(-flatTop / 2, height)] : [new(0, height)];
        MakeSolid(ramp, [new(-half, 0), new(half, 0), .. top]);
    }

    private Node BuildZone(QuestTable.Zone zone, int index)
    {
        // Hidden until QuestZones loads it.
        var node = level.HiddenChild($"Zone {index}");
        foreach (var thing in zone.Things)
        {
            var x = thing.XIn(index);
            if (thing.Kind == QuestTable.Kind.Hump)
                Hump(Stand(node, thing.Art, x, RampDepth), thing.Span);
            else if (thing.Kind == QuestTable.Kind.Jump)
                Jump(node, thing, x);
            else
                Roadside(node, thing, x);
        }

        return node;
    }

    /// <summary>Ruins can be cleared with a good jump; a place cannot be missed.</summary>
    private void Roadside(Node zone, QuestTable.Thing thing, float x)
    {
        var picture = Stand(zone, thing.Art, x, PlaceDepth);
        // The trigger reaches from -64 up to -42, so an upright car clears it once its centre is
        // above -29.
        if (thing.Kind == QuestTable.Kind.Ruins)
            Trigger(zone, x, picture.Width / 2, RuinsHeight, quest.Dysentery);
        else if (thing.Kind != QuestTable.Kind.Sign)
            Trigger(zone, x, PlaceWidth, SkyHigh, new QuestLocation(quest, thing.Kind).Visit);
    }

    private void Jump(Node zone, QuestTable.Thing jump, float x)
    {
        foreach (var side in (int[])[-1, 1])
        {
            var ramp = Stand(zone, jump.Art, x, RampDepth);
            var half = ramp.Width / 2;
            // Puts each ramp just outside the water: with a span of 200 and a ramp 60 wide, the
            // centres are 130 either side of x.
            ramp.Node.X += side * (jump.Span / 2 + half);
            ramp.Node.Mirrored = side < 0;
            // The tall edge is on the left, which faces the water on the right-hand side; the
            // other ramp is mirrored to face it too.
            MakeSolid(ramp, new(-half, 0), new(half, 0), new(-half, ramp.Height));
        }

        Tile(zone, "quest/water", x - jump.Span / 2, x + jump.Span / 2, GroundDepth);
        // The trigger fills the water from -103 to -67, so its top is 3 below the road.
        Trigger(zone, x, jump.Span, WaterDepth, quest.Explode, WaterLevel - WaterDepth);
        // The paving leaves a gap here, so the water needs a floor of its own.
        zone.Child("Bed", x, WaterLevel - WaterDepth).Add(new BoxCollider(jump.Span, 2));
    }

    /// <summary>One slab from each water to the next, so that the wheels meet no seams.</summary>
    private void Pave(float right, float farEnd)
    {
        // Relies on the jumps coming in order from the start to the haven. From 690, a jump at
        // -1000 with a span of 200 gives a slab from -900 to 690, and the next one ends at -1100.
        foreach (var (jump, x) in table.All(QuestTable.Kind.Jump))
        {
            Slab(x + jump.Span / 2, right);
            right = x - jump.Span / 2;
        }

        Slab(farEnd, right);
    }

    private void Slab(float left, float right)
    {
        Tile(level, "quest/ground", left, right, GroundDepth);
        // The centre is half the slab's thickness down, which puts its top exactly at Ground.
        level.Child("Road", (left + right) / 2, Ground - Bedrock / 2).Add(new BoxCollider(right - left, Bedrock));
    }

    private void Wall(float x, bool mirrored)
    {
        var wall = Stand(level, "quest/roadblock", x, RampDepth);
        wall.Node.Mirrored = mirrored;
        // Centred on the foot of the picture, so the barrier reaches from -464 to 336, far above
        // the art.
        wall.Node.Add(new BoxCollider(wall.Width, SkyHigh));
    }

    private void HangBanners(float start, float haven)
    {
        const float Height = 50;
        var titleText = level.QuestPicture("quest/title", start, Height, PlaceDepth - 1).Node;
        var safeHavenMessage = level.QuestPicture("quest/go-back", haven, Height, PlaceDepth - 1).Node;
        // Stays off until the haven is reached, when it takes over from the title.
        safeHavenMessage.Active = false;
        quest.ReachedHaven += () => (titleText.Active, safeHavenMessage.Active) = (false, true);
    }
}
