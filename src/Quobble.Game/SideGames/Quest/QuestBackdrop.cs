/*
 * Hangs a sky and, for each different landscape in the table, a far and a near strip on the node
 * it shares with the view. OnLateUpdate then looks up the zone at the node's position, fades that
 * landscape's strips in and the others out, and shifts each strip by its own share of the
 * distance.
 */
using Quobble.Engine;
using Quobble.Engine.Graphics;
using Quobble.Game.Travel;
using Quobble.Game.Travel.Scenery;

namespace Quobble.Game.SideGames.Quest;

/// <summary>The road's own landscapes, sliding by behind the quest and fading from one zone's into the next.</summary>
public sealed class QuestBackdrop(QuestTable table) : GameComponent
{
    private const int Dusk = 17;
    private const float FadeSeconds = 1;
    private const float HazeAlpha = 0.4f;
    private const float HiddenFeet = 30;

    private readonly List<Strip> strips = [];

    protected override void OnCreated()
    {
        var scenery = SceneryTable.Of(Content);
        var sky = scenery.SkyAt(Dusk);
        Hang(sky.Art, 480, QuestRoadLayout.Ground);
        // The sky again at 40%, in front of the strips, which veils them.
        Hang(sky.Art, 430, QuestRoadLayout.Ground).Alpha = HazeAlpha;
        foreach (var zone in table.Zones)
        {
            // Zones with the same landscape share one pair of strips, so nothing fades between
            // them.
            if (strips.Exists(strip => strip.Land == zone.Land))
                continue;
            AddStrip(zone.Land, scenery.Landscapes[zone.Land].Far, 450, speed: 0.1f);
            AddStrip(zone.Land, scenery.Landscapes[zone.Land].Near, 440, speed: 0.35f);
        }

        void AddStrip(eBackgroundType land, string art, float depth, float speed)
        {
            var strip = Hang(art, depth, QuestRoadLayout.Ground - HiddenFeet);
            // The first zone's landscape starts fully visible, so the quest doesn't open with a
            // fade.
            strip.Color = sky.Tint with { A = land == table.Zones[0].Land ? 1 : 0 };
            strips.Add(new Strip(land, strip, speed));
        }
    }

    protected override void OnLateUpdate()
    {
        var here = table.Zones[table.ZoneAt(Node.X)].Land;
        foreach (var (land, sprite, speed) in strips)
        {
            sprite.Alpha = Maths.MoveTowards(sprite.Alpha, land == here ? 1 : 0, Clock.DeltaTime / FadeSeconds);
            sprite.Hidden = sprite.Alpha == 0;
            // At X = -1000 the far strip shifts by 100 and the near one by 350; rounding keeps to
            // whole art pixels.
            sprite.TileOffset = new Vector2(MathF.Round(-Node.X * speed), 0);
        }
    }

    private Sprite Hang(string art, float depth, float bottom)
    {
        const float Width = 460;
        var sprite = Node.QuestPicture(art, 0, bottom, depth);
        (sprite.Size, sprite.Anchor, sprite.Tiled) = (new Vector2(Width, sprite.Height), Anchors.Bottom, true);
        return sprite;
    }

    private sealed record Strip(eBackgroundType Land, Sprite Sprite, float Speed);
}
