namespace Quobble.Game.Input.Adapters;

/// <summary>A platform whose buttons and axes go by names of its own.</summary>
public interface INamedInput
{
    bool WentDown(string button);
    bool WentUp(string button);

    /// <summary>Not a number if the axis cannot be read.</summary>
    float ReadAxis(string axis);
}
