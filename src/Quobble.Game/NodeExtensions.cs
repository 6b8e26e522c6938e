using Quobble.Engine.Scenes;

namespace Quobble.Game;

public static class NodeExtensions
{
    extension(Node node)
    {
        /// <summary>The game that the node belongs to, for layouts, which are not components.</summary>
        public QuobbleGame Game => (QuobbleGame)node.World.Owner!;
    }
}
