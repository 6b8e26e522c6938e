namespace Quobble.Game.Platform.Cloud;

/// <summary>A service that keeps one text per slot for the player. It may answer at once or on any later frame.</summary>
public interface ICloudStorage
{
    void Put(int slot, string text, Action onSuccess, Action<string> onFailure);

    /// <summary>A slot that was never written holds the empty text.</summary>
    void Get(int slot, Action<string> onSuccess, Action<string> onFailure);
}
