using System.Collections.Concurrent;
using YamlDotNet.Core;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace Quobble.Engine.Assets;

/// <summary>
/// The game's content, read when first needed and then kept. Paths are relative and use forward slashes. Several games
/// may share one folder at once, so nothing it hands out may be changed.
/// </summary>
public sealed class ContentFolder(string root)
{
    private readonly ConcurrentDictionary<(string Key, Type Type), Lazy<object>> cache = new();

    /// <summary>The content that was copied beside the program when it was built.</summary>
    public static ContentFolder Shipped() => new(Path.Combine(AppContext.BaseDirectory, "content"));

    public bool Exists(string path) => File.Exists(Path.Combine(root, path));

    public string ReadText(string path) =>
        Exists(path)
            ? File.ReadAllText(Path.Combine(root, path)).ReplaceLineEndings("\n")
            : throw new ContentException($"{path}: no such content file");

    /// <summary>Every file below the folder whose name fits the pattern, in ordinal order.</summary>
    public IReadOnlyList<string> List(string folder, string pattern = "*") =>
        Directory.Exists(Path.Combine(root, folder))
            ?
            [
                .. Directory
                    .EnumerateFiles(Path.Combine(root, folder), pattern, SearchOption.AllDirectories)
                    .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
                    .Order(StringComparer.Ordinal),
            ]
            : [];

    /// <summary>A list with one entry a line; blank lines and lines starting with # are skipped.</summary>
    public IReadOnlyList<string> Lines(string path) =>
        Cached(path, () => ReadText(path).Split('\n').Where(line => line is not ("" or ['#', ..])).ToArray());

    /// <summary>A YAML file with camelCase keys, read into init-only properties. An unknown key is an error.</summary>
    public T Table<T>(string path)
        where T : notnull => Cached(path, () => ParseTable<T>(path, ReadText(path)));

    /// <summary>Builds something from the content once, and hands out the same thing afterwards.</summary>
    public T Cached<T>(string key, Func<T> build)
        where T : notnull => (T)cache.GetOrAdd((key, typeof(T)), _ => new Lazy<object>(() => build())).Value;

    internal static T ParseTable<T>(string path, string text)
    {
        var reader = new DeserializerBuilder()
            .WithNamingConvention(CamelCaseNamingConvention.Instance)
            .WithNodeTypeResolver(new ReadOnlyCollectionResolver())
            .WithDuplicateKeyChecking()
            .Build();
        try
        {
            return reader.Deserialize<T>(text) ?? throw new ContentException(path, 1, "the table is empty");
        }
        catch (YamlException error)
        {
            throw new ContentException(path, error.Start.Line, error.GetBaseException().Message, error);
        }
    }
}
