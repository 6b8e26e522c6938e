using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Engine.Widgets;
using Quobble.Game.Town.Economy;

namespace Quobble.Game.Town.Shops;

/// <summary>One line of a price list.</summary>
internal sealed record ShopRow(Node Node, Good Good, Button Button, Label Count, Label Price);
