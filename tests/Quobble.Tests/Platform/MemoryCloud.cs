using Quobble.Game.Platform.Cloud;
using Quobble.Headless;

namespace Quobble.Tests.Platform;

/// <summary>A cloud that games share. It answers at once, or, while it is stalled, when it is released.</summary>
internal sealed class MemoryCloud : ICloudStorage
{
    private readonly Queue<Action> waiting = new();

    public Dictionary<int, string> Slots { get; } = [];
    public bool Stalled { get; set; }
    public bool Offline { get; set; }

    /// <summary>A game on a device of its own.</summary>
    public Journey NewDevice() => new(prepare: game => game.SetPlatform(new CloudPlatform(game, this)));

    public void Put(int slot, string text, Action onSuccess, Action<string> onFailure) =>
        Answer(
            () =>
            {
                Slots[slot] = text;
                onSuccess();
            },
            onFailure
        );

    public void Get(int slot, Action<string> onSuccess, Action<string> onFailure) =>
        Answer(() => onSuccess(Slots.GetValueOrDefault(slot, "")), onFailure);

    public void Release()
    {
        Stalled = false;
        while (waiting.TryDequeue(out var answer))
            answer();
    }

    private void Answer(Action succeed, Action<string> fail)
    {
        waiting.Enqueue(Offline ? () => fail("offline") : succeed);
        if (!Stalled)
            Release();
    }
}
