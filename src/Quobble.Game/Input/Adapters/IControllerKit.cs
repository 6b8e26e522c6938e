namespace Quobble.Game.Input.Adapters;

/// <summary>A console's controller kit. It reports a key to either listener, or to both, as it sees fit.</summary>
public interface IControllerKit
{
    void SetGlobalButtonListener(Action<KitKeyEvent> listener);
    void AddButtonHandler(Action<KitKeyEvent> handler);

    /// <summary>Not a number if the axis cannot be read. Players count from 1.</summary>
    float ReadAxis(string inputName, int player);
}
