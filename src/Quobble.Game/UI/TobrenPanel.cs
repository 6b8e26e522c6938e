using Quobble.Engine.Scenes;
using Quobble.Engine.Widgets;

namespace Quobble.Game.UI;

/// <summary>One page of a <see cref="BetterPanelManager"/>, and the controls that open it.</summary>
/// <param name="optionalButtons">A page that has any hides the tab bar, even if it has a tab.</param>
public sealed record TobrenPanel(Node panel, Button? button, Toggle? tab, IReadOnlyList<Button> optionalButtons);
