using System.Collections;

namespace Quobble.Engine.Scenes;

/// <summary>
/// The running components of one type, oldest first. A <c>foreach</c> over it allocates nothing, and its body may spawn
/// and destroy freely; newcomers are not visited.
/// </summary>
public readonly struct RunningComponents<T> : IEnumerable<T>
    where T : Component
{
    private readonly List<Component> candidates;

    internal RunningComponents(List<Component> candidates) => this.candidates = candidates;

    public Enumerator GetEnumerator() => new(candidates);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public struct Enumerator(List<Component> candidates) : IEnumerator<T>
    {
        private readonly int count = candidates.Count;
        private int index = -1;

        public readonly T Current => (T)candidates[index];

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            while (++index < count && index < candidates.Count)
                if (candidates[index].IsRunning)
                    return true;
            return false;
        }

        public void Reset() => index = -1;

        public readonly void Dispose() { }
    }
}
