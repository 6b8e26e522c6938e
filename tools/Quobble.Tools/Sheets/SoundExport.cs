/*
 * Picks the sounds that match a prefix, fetches them one after another, then writes them in
 * parallel, one file to a clip, into an audio folder under the target.
 */
using Quobble.Engine.Audio;

namespace Quobble.Tools.Sheets;

/// <summary>Writes effects and tracks as WAV files. To a prefix, <c>gun/rifle</c> is <c>audio/gun/rifle</c>.</summary>
internal static class SoundExport
{
    private const string Folder = "audio";

    public static void Write(SoundLibrary sounds, string[] prefixes, DirectoryInfo target)
    {
        var clips = sounds
            .Names.Where(name =>
                prefixes.Any(prefix => $"{Folder}/{name}".StartsWith(prefix, StringComparison.Ordinal))
            )
            .Select(sounds.Get)
            .ToList();
        // Leaves before the folder is made, so a run that matches only art creates no empty one.
        if (clips.Count == 0)
            return;
        var folder = target.CreateSubdirectory(Folder).FullName;
        Parallel.ForEach(
            clips,
            clip =>
            {
                // Slashes become dashes, which keeps the files in one flat folder: gun/rifle is
                // written as gun-rifle.wav.
                using var file = File.Create(Path.Combine(folder, $"{clip.Name.Replace('/', '-')}.wav"));
                WavFile.Write(clip, file);
            }
        );
        Console.WriteLine($"{folder}: {clips.Count} WAV files");
    }
}
