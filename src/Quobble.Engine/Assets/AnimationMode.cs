namespace Quobble.Engine.Assets;

/// <summary>What an animation does after its last frame.</summary>
public enum AnimationMode
{
    /// <summary>Holds the last frame, or goes on to the next animation if it names one.</summary>
    Once,
    Loop,
    BackAndForth,
}
