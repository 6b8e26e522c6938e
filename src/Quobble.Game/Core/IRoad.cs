using Quobble.Game.Travel;

namespace Quobble.Game.Core;

/// <summary>What the rules of a run need to know from the road, while one is loaded.</summary>
public interface IRoad
{
    /// <summary>Miles covered in the current hour; 0 while the car stands.</summary>
    int MoveSpeed { get; }

    /// <summary>A message is on screen or waiting for its turn.</summary>
    bool HasMessages { get; }

    Landmark? GetLandmark(eLandmark id);
    Landmark TouchingLandmark();
    bool JustOutsideLandmark();

    /// <summary>Runs one frame of travel.</summary>
    void Movement();

    /// <summary>Shows the message over the stop menu if that is open, and otherwise before the car next moves.</summary>
    void MenuMessagePopup(string message);
}
