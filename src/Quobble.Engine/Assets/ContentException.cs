namespace Quobble.Engine.Assets;

/// <summary>Something is wrong with, or missing from, the content folder.</summary>
public sealed class ContentException : Exception
{
    public ContentException(string message)
        : base(message) { }

    public ContentException(string file, long line, string problem, Exception? cause = null)
        : base($"{file}:{line}: {problem}", cause) { }
}
