using Quobble.Engine.Scenes;

namespace Quobble.Engine.Widgets;

/// <summary>The names of the sounds that a control may make.</summary>
public sealed class SoundScript(string clip, params string[] others)
{
    /// <summary>A single sound draws no random number, so clicking about never changes a run.</summary>
    public string Pick(RandomSource random) =>
        others.Length > 0 && random.Range(0, others.Length + 1) is > 0 and var index ? others[index - 1] : clip;
}
