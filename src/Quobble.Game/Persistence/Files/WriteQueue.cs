namespace Quobble.Game.Persistence.Files;

/// <summary>
/// The lines on their way to the disk, written on another thread one at a time. Every line holds the whole table, so
/// the one that waits behind the write under way is replaced by each newer one: whenever the game stops, it loses at
/// most the write under way and the newest line, never a queue of them.
/// </summary>
internal sealed class WriteQueue(Func<string, bool, Exception?> put)
{
    private readonly Lock turn = new();
    private Request? waiting;
    private bool underWay;
    private Task<Exception?> last = Task.FromResult<Exception?>(null);

    /// <summary>
    /// Answers what stopped the line, or null, once it has been written or a newer line that took its place has. The
    /// flag says whether file 1 may become the last good copy, and the newest request's holds.
    /// </summary>
    public Task<Exception?> Add(string line, bool backUp)
    {
        lock (turn)
        {
            var request = new Request(
                line,
                backUp,
                waiting?.Done ?? new(TaskCreationOptions.RunContinuationsAsynchronously)
            );
            if (underWay)
                waiting = request;
            else
            {
                underWay = true;
                Task.Run(() => WriteFrom(request));
            }
            return last = request.Done.Task;
        }
    }

    /// <summary>Returns once every line asked for has reached the disk, or failed to, with what stopped the last one.</summary>
    public Exception? WaitForAll()
    {
        Task<Exception?> newest;
        lock (turn)
            newest = last;
        return newest.Result;
    }

    private void WriteFrom(Request? request)
    {
        while (request is not null)
        {
            Exception? failure = null;
            Exception? fault = null;
            try
            {
                failure = put(request.Line, request.BackUp);
            }
            catch (Exception error)
            {
                // Not the disk's doing: whoever waits for this line hears of it, and the lines after it are written.
                fault = error;
            }
            Request? next;
            lock (turn)
            {
                (next, waiting) = (waiting, null);
                underWay = next is not null;
            }
            if (fault is null)
                request.Done.SetResult(failure);
            else
                request.Done.SetException(fault);
            request = next;
        }
    }

    private sealed record Request(string Line, bool BackUp, TaskCompletionSource<Exception?> Done);
}
