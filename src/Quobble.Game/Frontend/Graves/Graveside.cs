using Quobble.Engine.Graphics;
using Quobble.Game.UI;

namespace Quobble.Game.Frontend.Graves;

/// <summary>A stone seen close up, with its inscription and whatever may climb out from under it.</summary>
internal sealed class Graveside
{
    /// <summary>A frame for each shape of stone.</summary>
    public const string SmallStones = "graves/small-stones";

    private const float FaceWidth = 24 * Label.CharWidth;

    private static readonly string[] OwnZombies = ["clown", "astronaut", "escape-artist", "quarterback"];

    private readonly Sprite riser;

    public Graveside(Area screen)
    {
        Inscription = Stone(screen, "graves/roadside").Carved("", Anchors.Center);
        riser = screen.Group("Riser").At(0, -207, 0, 0).Picture("graves/hand");
        HideZombie();
    }

    public Label Inscription { get; }

    /// <summary>Draws the stone before a picture, and returns the part of it that takes writing.</summary>
    public static Area Stone(Area screen, string backdrop)
    {
        screen.Backdrop(backdrop);
        screen.Node.Picture("graves/stone", z: 0.2f);
        return screen.At(0, 42, FaceWidth, 192);
    }

    /// <summary>The entry's own zombie, or else a hand.</summary>
    public void ShowZombie(int epitaphIndex)
    {
        var art = Epitaphs.HasOwnZombie(epitaphIndex) ? OwnZombies[epitaphIndex] : "hand";
        riser.Sheet = riser.World.Art.Get($"graves/{art}");
        riser.Play("Rise").Hidden = false;
    }

    public void HideZombie() => riser.Hidden = true;
}
