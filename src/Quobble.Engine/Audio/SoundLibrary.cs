/*
 * Resolves a sound's name to its clip, loading on first use. Get and Has both go through Find,
 * which tries the clips already found and then chooses between a score and an effects group by the
 * part before the slash. Track and Effects parse their files inside content.Cached, and Find
 * remembers the clip they give.
 */
using System.Collections.Concurrent;
using Quobble.Engine.Assets;
using Quobble.Engine.Audio.Notation;

namespace Quobble.Engine.Audio;

/// <summary>
/// Every clip by name: <c>ui/click</c> is the sound "click" of <c>audio/effects/ui.sfx</c>, and <c>music/title</c> is
/// <c>audio/music/title.score</c>. Clips are kept by the content folder, so a name always gives the same object.
/// </summary>
public sealed class SoundLibrary(ContentFolder content)
{
    public const string MusicPrefix = "music/";

    private const string EffectsFolder = "audio/effects";
    private const string MusicFolder = "audio/music";
    private const string InstrumentsFile = "audio/instruments.txt";

    private readonly ConcurrentDictionary<string, AudioClip> found = new();

    /// <summary>All effects, then all tracks.</summary>
    public IReadOnlyList<string> Names =>
        [
            .. Stems(EffectsFolder, "*.sfx").SelectMany(group => Effects(group).Keys),
            .. Stems(MusicFolder, "*.score").Select(track => MusicPrefix + track),
        ];

    /// <summary>
    /// Looks the clip up in full, so the first call may read and parse a file, and a mistake in
    /// that file throws here instead of giving false.
    /// </summary>
    public bool Has(string name) => Find(name) is not null;

    public AudioClip Get(string name) => Find(name) ?? throw new ContentException($"no sound is called '{name}'");

    private AudioClip? Find(string name)
    {
        if (found.TryGetValue(name, out var clip))
            return clip;
        // A name needs exactly one slash: "click" and "a/b/c" match no case and give null. The
        // music case stands first, so that prefix never reaches the effects.
        clip = name.Split('/') switch
        {
            ["music", var track] => Track(name, $"{MusicFolder}/{track}.score"),
            [var group, _] when content.Exists(EffectsFile(group)) => Effects(group).GetValueOrDefault(name),
            _ => null,
        };
        // A miss is not stored, so the next call for that name looks again.
        return clip is null ? null : found[name] = clip;
    }

    private AudioClip? Track(string name, string file) =>
        content.Exists(file) ? content.Cached(file, () => ScoreReader.Read(name, Lines(file), Instruments())) : null;

    private InstrumentSet Instruments() =>
        content.Cached(InstrumentsFile, () => new InstrumentSet(Lines(InstrumentsFile)));

    private Dictionary<string, AudioClip> Effects(string group) =>
        content.Cached(EffectsFile(group), () => EffectReader.Read(group, Lines(EffectsFile(group))));

    private static string EffectsFile(string group) => $"{EffectsFolder}/{group}.sfx";

    private List<SoundLine> Lines(string file) => SoundLine.Split(file, content.ReadText(file));

    private IEnumerable<string> Stems(string folder, string pattern) =>
        content.List(folder, pattern).Select(file => Path.GetFileNameWithoutExtension(file));
}
