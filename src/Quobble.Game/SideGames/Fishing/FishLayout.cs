using Quobble.Engine.Graphics;
using Quobble.Engine.Physics;
using Quobble.Engine.Scenes;
using Quobble.Game.UI;

namespace Quobble.Game.SideGames.Fishing;

/// <summary>The pictures and sensors of a fish that faces right.</summary>
internal static class FishLayout
{
    public const int LureLayer = 1;

    private const float Depth = 10;
    private const float SightHeight = 108;
    private const float BackShare = 0.45f;

    public static Fish Build(Node node, FishInfo.FInfo kind, FishInfo.Template template)
    {
        node.Z = Depth;
        var shadow = node.AddSprite(template.Art).Play(kind.IsStill ? "Lie" : "Swim");
        shadow.ReportsLeavingView = true;
        var picture = node.Child("Picture", z: 0.5f).AddSprite("fishing/catches");
        var fish = node.Add(new Fish(kind, shadow, picture, node.Add(new TweenFloat())));

        var (half, height) = (shadow.Width / 2, template.Height);
        Sensor(node, new FishVision(fish), 0, half + template.Sight, SightHeight);
        if (kind.IsStill)
            Sensor(node, new CatchFish(fish), -half, half, 2 * height);
        else
        {
            Sensor(node, new CatchFish(fish), 0, half, height);
            Sensor(node, new ScareFish(fish), -half, -half * (1 - BackShare), height / 2);
        }

        return fish;
    }

    private static void Sensor(Node fish, Component sense, float left, float right, float height)
    {
        var node = fish.Child(sense.GetType().Name, (left + right) / 2);
        node.Add(new BoxCollider(right - left, height) { IsTrigger = true, Meets = 1 << LureLayer });
        node.Add(sense);
    }
}
