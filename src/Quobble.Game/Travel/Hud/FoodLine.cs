using Quobble.Engine.Graphics;
using Quobble.Game.UI;

namespace Quobble.Game.Travel.Hud;

/// <summary>The food that is left, as it is shown while hours pass.</summary>
internal static class FoodLine
{
    public static string Of(int food) => $"Food: {ColorCode.Of(food == 0 ? Palette.Wine : Palette.White)}{food}";
}
