/*
 * Draws the showcases whose names start with a prefix and saves each picture under its showcase's
 * name. Run picks them and opens one offscreen GPU, which the shots share in turn; TryShoot makes
 * a new Journey for a showcase, brings it there, collects its drawing in a DrawList and has the
 * GPU turn that into pixels. Failures are printed and counted, and only the exit code carries them
 * further.
 */
using System.CommandLine;
using Quobble.Desktop.Rendering;
using Quobble.Engine.Assets;
using Quobble.Engine.Graphics;
using Quobble.Game.Showcases;
using Quobble.Headless;
using StbImageWriteSharp;

namespace Quobble.Tools;

/// <summary>Takes a fresh game to each showcase and saves what the real renderer makes of it.</summary>
internal static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var prefix = new Argument<string>("PREFIX")
        {
            Description = "Only the screens whose names start with this.",
            DefaultValueFactory = _ => "",
        };
        var content = new Option<DirectoryInfo>("--content")
        {
            HelpName = "DIR",
            Description = "Read this content folder instead of the built copy, to see edits without building.",
        }.AcceptExistingOnly();
        var command = new Command("shots", "Draw every screen of the game as AREA-SCREEN.png.")
        {
            folder,
            prefix,
            content,
        };
        command.SetAction(parsed =>
            Run(
                parsed.GetRequiredValue(folder),
                parsed.GetRequiredValue(prefix),
                parsed.GetValue(content) is { } chosen ? new ContentFolder(chosen.FullName) : HeadlessHost.SharedContent
            )
        );
        return command;
    }

    private static int Run(DirectoryInfo folder, string prefix, ContentFolder content)
    {
        var showcases = ShowcaseCatalog
            .All()
            .Where(one => one.Name.StartsWith(prefix, StringComparison.Ordinal))
            .ToList();
        // Checked before the folder is made, so a mistyped prefix leaves nothing behind. The match
        // is case-sensitive.
        if (showcases.Count == 0)
        {
            Console.Error.WriteLine($"No screen's name starts with '{prefix}'.");
            return 1;
        }
        folder.Create();
        using var gpu = new OffscreenGpu();
        // Count goes through the whole list, where Any would stop at the first failure and leave
        // later screens undrawn.
        var failures = showcases.Count(showcase => !TryShoot(showcase, content, gpu, folder));
        return failures == 0 ? 0 : 1;
    }

    /// <summary>One broken screen does not keep the others from being drawn.</summary>
    private static bool TryShoot(Showcase showcase, ContentFolder content, OffscreenGpu gpu, DirectoryInfo folder)
    {
        var path = Path.Combine(folder.FullName, showcase.Name + ".png");
        // Removes the picture of an earlier run first, so that a screen that now fails does not
        // leave an old one that looks current. Deleting a file that is not there does nothing.
        File.Delete(path);
        try
        {
            using var journey = new Journey(content: content);
            journey.Show(showcase);
            var list = new DrawList();
            journey.World.Draw(list);
            var pixels = gpu.Capture(list);
            // Opened only once the pixels are ready, so a failure while showing or drawing leaves
            // no empty file.
            using var file = File.Create(path);
            new ImageWriter().WritePng(pixels, Screen.Width, Screen.Height, ColorComponents.RedGreenBlueAlpha, file);
            Console.WriteLine(path);
            return true;
        }
        catch (Exception error)
        {
            // Catches everything, so that the other screens still get their turn. A content error
            // is told by its message alone; other errors are printed whole, with the stack trace
            // needed to find them in the code.
            Console.Error.WriteLine($"{showcase.Name} failed: {(error is ContentException ? error.Message : error)}");
            return false;
        }
    }
}
