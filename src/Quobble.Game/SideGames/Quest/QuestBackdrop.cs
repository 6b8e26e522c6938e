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

    private readonly List<(eBackgroundType Land, Sprite Strip, float Speed)> strips = [];

    protected override void OnCreated()
    {
        var scenery = SceneryTable.Of(Content);
        var sky = scenery.SkyAt(Dusk);
        Hang(sky.Art, 480, QuestRoadLayout.Ground);
        Hang(sky.Art, 430, QuestRoadLayout.Ground).Alpha = HazeAlpha;
        foreach (var land in table.Zones.Select(zone => zone.Land).Distinct())
        {
            AddStrip(land, scenery.Landscapes[land].Far, 450, speed: 0.1f);
            AddStrip(land, scenery.Landscapes[land].Near, 440, speed: 0.35f);
        }

        void AddStrip(eBackgroundType land, string art, float depth, float speed)
        {
            var strip = Hang(art, depth, QuestRoadLayout.Ground - HiddenFeet);
            strip.Color = sky.Tint with { A = land == table.Zones[0].Land ? 1 : 0 };
            strips.Add((land, strip, speed));
        }
    }

    protected override void OnLateUpdate()
    {
        var here = table.Zones[table.ZoneAt(Node.X)].Land;
        foreach (var (land, strip, speed) in strips)
        {
            strip.Alpha = Maths.MoveTowards(strip.Alpha, land == here ? 1 : 0, Clock.DeltaTime / FadeSeconds);
            strip.Hidden = strip.Alpha == 0;
            strip.TileOffset = new Vector2(MathF.Round(-Node.X * speed), 0);
        }
    }

    private Sprite Hang(string art, float depth, float bottom)
    {
        const float Width = 460;
        var sprite = Node.QuestPicture(art, 0, bottom, depth);
        (sprite.Size, sprite.Anchor, sprite.Tiled) = (new Vector2(Width, sprite.Height), Anchors.Bottom, true);
        return sprite;
    }
}
