using Quobble.Engine.Assets;
using Quobble.Engine.Scenes;
using Quobble.Game.Hosting;
using Quobble.Game.Platform;

namespace Quobble.Game;

/// <summary>A component with the running game's one-of-a-kind objects at hand.</summary>
public abstract class GameComponent : Component
{
    public QuobbleGame Game => Node.Game;

    protected IGameHost Host => Game.Host;
    protected ContentFolder Content => World.Content;
    protected ArtLibrary Art => World.Art;
    protected SaveSystem SaveSystem => Game.SaveSystem;
    protected PlatformFacade Platform => Game.Platform;
}
