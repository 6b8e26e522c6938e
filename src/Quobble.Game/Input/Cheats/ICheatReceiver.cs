namespace Quobble.Game.Input.Cheats;

/// <summary>A component that a <see cref="SendMessageCheat"/> can talk to. It ignores messages that it does not know.</summary>
public interface ICheatReceiver
{
    void Receive(string message);
}
