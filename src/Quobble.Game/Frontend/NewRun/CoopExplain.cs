using Quobble.Game.Frontend.Title;

namespace Quobble.Game.Frontend.NewRun;

/// <summary>The step between difficulty and skin. The help explains co-op, so it passes straight on, every time.</summary>
public sealed class CoopExplain(TitleScreens screens) : GameComponent
{
    public void LoadNext() => screens.BringIn(screens.Skin);

    protected override void OnEnabled() => LoadNext();
}
