using Quobble.Headless.Runs;

namespace Quobble.Tools.Play;

/// <summary>How a run went, and the frames of it that handed on more than one line to be written.</summary>
/// <param name="Frames">Every frame of the run, from the title on.</param>
/// <param name="SeveralLines">For each such frame, where its lines after the first were asked for.</param>
internal sealed record PlayedRun(RunReport Run, long Frames, IReadOnlyList<string> SeveralLines);
