using Quobble.Engine.Scenes;

namespace Quobble.Game.Platform;

/// <summary>The latest cloud push, or pull, kept so that it can be cut short.</summary>
internal sealed class CloudTransfer(string forcedStopReason)
{
    private Routine? routine;
    private Action<string>? fail;

    public IEnumerator<Wait> Run(Component owner, IEnumerator<Wait> operation, Action<string> onFailure)
    {
        (routine, fail) = (owner.StartRoutine(operation), onFailure);
        yield return Wait.For(routine);
    }

    /// <summary>The caller hears of the stop as a failure, and of nothing afterwards.</summary>
    public void ForceStop()
    {
        if (routine is not { IsRunning: true })
            return;
        routine.Stop();
        fail?.Invoke(forcedStopReason);
    }
}
