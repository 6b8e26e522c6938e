/*
 * Keeps the window's size and full-screen state as one line of text in the data folder. Load reads
 * it before the window is made, and Save replaces it whenever WindowedGame sees a new state
 * settle. Neither lets a file error stop the game.
 */
using System.Globalization;
using Microsoft.Extensions.Logging;
using Quobble.Engine.Graphics;

namespace Quobble.Desktop.Windowing;

/// <summary>How the player left the window. It belongs to this machine, so it is kept apart from the saves.</summary>
internal sealed record WindowSettings(int Width = Screen.Width, int Height = Screen.Height, bool FullScreen = false)
{
    private const string FileName = "window.txt";
    private const string FullScreenWord = "fullscreen";

    /// <summary>The defaults, if the file is missing or damaged.</summary>
    public static WindowSettings Load(string dataFolder)
    {
        try
        {
            // Needs exactly three words with single spaces between, as in "1280 720 fullscreen";
            // any other third word means windowed. The numbers are not checked for range here:
            // DesktopDisplay fits them to the desktop.
            return
                File.ReadAllText(Path.Combine(dataFolder, FileName)).Trim().Split(' ')
                    is [var first, var second, var mode]
                && int.TryParse(first, CultureInfo.InvariantCulture, out var width)
                && int.TryParse(second, CultureInfo.InvariantCulture, out var height)
                ? new(width, height, mode == FullScreenWord)
                : new();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return new();
        }
    }

    public void Save(string dataFolder, ILogger log)
    {
        var line = string.Create(
            CultureInfo.InvariantCulture,
            $"{Width} {Height} {(FullScreen ? FullScreenWord : "windowed")}\n"
        );
        try
        {
            // Load trims the newline at the end. After a failure the caller does not try again
            // until the window changes once more.
            File.WriteAllText(Path.Combine(dataFolder, FileName), line);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.LogWarning("The window's size could not be saved: {Reason}", error.Message);
        }
    }
}
