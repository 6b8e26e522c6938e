/*
 * Builds instruments from lines of a name, a wave and settings, and hands out their layers by
 * name.
 */
using Quobble.Engine.Audio.Synthesis;

namespace Quobble.Engine.Audio.Notation;

/// <summary>The band that all scores share. A name given several lines sounds all of them together.</summary>
internal sealed class InstrumentSet
{
    private readonly Dictionary<string, Instrument[]> layers = [];

    public InstrumentSet(List<SoundLine> lines)
    {
        foreach (var line in lines)
        {
            var layer = InstrumentSettings.Plain(line.Word(1)) ?? throw line.Error($"unknown wave '{line.Word(1)}'");
            foreach (var (key, value) in line.Words.Skip(2).Select(line.Setting))
                layer = layer.With(key, value, line);
            // A name seen before keeps its layers and gains one more, so repeating a name adds to
            // the instrument and does not replace it.
            layers[line.Head] = [.. layers.GetValueOrDefault(line.Head, []), layer];
        }
    }

    public Instrument[] Get(string name, SoundLine line) =>
        layers.GetValueOrDefault(name) ?? throw line.Error($"unknown instrument '{name}'");
}
