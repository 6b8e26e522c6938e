using System.Security.Cryptography;

namespace Quobble.Headless.Saves;

/// <summary>The files of a data folder, byte for byte, as they stood at one moment.</summary>
public sealed class FolderSnapshot
{
    private readonly SortedDictionary<string, byte[]> files;

    private FolderSnapshot(SortedDictionary<string, byte[]> files)
    {
        this.files = files;
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var (name, bytes) in files)
        {
            hash.AppendData(System.Text.Encoding.UTF8.GetBytes(name + "\n" + bytes.Length + "\n"));
            hash.AppendData(bytes);
        }
        Digest = Convert.ToHexString(hash.GetHashAndReset());
    }

    /// <summary>Equal for equal files, and only for them.</summary>
    public string Digest { get; }

    public static FolderSnapshot Of(string folder) =>
        new(
            new(
                Directory
                    .EnumerateFiles(folder, "*", SearchOption.AllDirectories)
                    .ToDictionary(path => Path.GetRelativePath(folder, path), File.ReadAllBytes),
                StringComparer.Ordinal
            )
        );

    /// <summary>Lays the files out in an empty folder.</summary>
    public void WriteTo(string folder)
    {
        foreach (var (name, bytes) in files)
        {
            var path = Path.Combine(folder, name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, bytes);
        }
    }

    /// <summary>The files that are missing from one or the other, or that differ.</summary>
    public IEnumerable<string> DifferencesFrom(FolderSnapshot other)
    {
        foreach (var name in files.Keys.Union(other.files.Keys).Order(StringComparer.Ordinal))
        {
            var (mine, theirs) = (files.GetValueOrDefault(name), other.files.GetValueOrDefault(name));
            if (mine is null)
                yield return $"{name} (new)";
            else if (theirs is null)
                yield return $"{name} (gone)";
            else if (!mine.AsSpan().SequenceEqual(theirs))
                yield return $"{name} ({theirs.Length} bytes, then {mine.Length})";
        }
    }
}
