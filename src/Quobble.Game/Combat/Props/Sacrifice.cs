using Quobble.Engine.Scenes;

namespace Quobble.Game.Combat.Props;

/// <summary>Marks a body at which zombies stop to eat.</summary>
public sealed class Sacrifice : Component;
