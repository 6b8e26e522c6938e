using Quobble.Engine.Widgets;
using Quobble.Game;
using Quobble.Game.Combat;
using Quobble.Game.Combat.Encounters;
using Quobble.Game.UI;

namespace Quobble.Headless.Monkeys;

/// <summary>Screens have no names of their own, so they go by the classes that run them.</summary>
internal static class ScreenNaming
{
    private static readonly string SharedPieces = typeof(Area).Namespace!;

    extension(Journey journey)
    {
        /// <summary>The running fight or encounter, and whatever has a control within reach.</summary>
        public IEnumerable<string> ScreenNames =>
            journey
                .Controls.Select(OwnerOf)
                .Append(journey.Showing<LevelManager>()?.Kind)
                .Append(journey.Showing<Encounter>())
                .OfType<object>()
                .Select(owner => owner.GetType().Name);
    }

    public static object? OwnerOf(Control control)
    {
        for (var node = control.Node.Parent; node is not null; node = node.Parent)
        {
            foreach (var component in node.Components)
            {
                if (component is GameComponent && component.GetType().Namespace != SharedPieces)
                    return component;
            }
        }
        return null;
    }
}
