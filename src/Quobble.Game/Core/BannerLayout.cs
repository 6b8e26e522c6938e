using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;

namespace Quobble.Game.Core;

internal static class BannerLayout
{
    public static AchievementPopup Build(Node node, BannerNotice notice)
    {
        node.Z = -490;
        node.Child("Text").Add(new Label($"{notice.Title}\n{notice.Name}"));
        return node.Add(new AchievementPopup(new Vector2(0, 460), new Vector2(0, 310)));
    }
}
