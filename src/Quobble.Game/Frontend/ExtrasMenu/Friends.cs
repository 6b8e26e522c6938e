using Quobble.Engine.Graphics;

namespace Quobble.Game.Frontend.ExtrasMenu;

/// <summary>Decorates a menu with the last run's driver and car, the second player's dog, and a cameo.</summary>
public sealed class Friends : GameComponent
{
    private const int Cameos = 2;

    public Sprite? player { get; init; }
    public Sprite? car { get; init; }
    public Sprite? corgi { get; init; }
    public Sprite? friends { get; init; }

    public void UpdateDisplay()
    {
        player?.Play((int)Stats.skinType);
        car?.Play((int)Stats.carType);
        corgi?.Hidden = !Platform.SupportsLocalMultiplayer();
        friends?.Play(Platform.OverlyCautiousAboutCopywrite() ? 0 : Random.Range(0, Cameos));
    }

    protected override void OnEnabled() => UpdateDisplay();
}
