using Quobble.Engine.Scenes;

namespace Quobble.Game.Combat.Driving;

/// <summary>Marks what breaks the obstacles that the car has left behind.</summary>
public sealed class BanditVehicle : Component;
