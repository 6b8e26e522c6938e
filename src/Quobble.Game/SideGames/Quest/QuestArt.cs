using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Game.UI;

namespace Quobble.Game.SideGames.Quest;

/// <summary>In the quest a unit is one art pixel, and its camera makes up the difference.</summary>
internal static class QuestArt
{
    public static Sprite QuestPicture(this Node parent, string art, float x = 0, float y = 0, float z = 0)
    {
        var sprite = parent.Picture(art, x, y, z);
        sprite.PixelSize = 1;
        return sprite;
    }

    /// <summary>Plays an effect once where something has just been.</summary>
    public static void Burst(this Node level, string art, Vector2 at)
    {
        const float Depth = -20;
        const float Seconds = 1;
        level.QuestPicture(art, at.X, at.Y, Depth).Play(0).Node.Destroy(Seconds);
    }
}
