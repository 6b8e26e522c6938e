namespace Quobble.Game.Input.Adapters;

/// <summary>Something happened to a key of a console's controller. Players count from 1.</summary>
public readonly record struct KitKeyEvent(int Player, KitKey Key, KitKeyAction Action);
