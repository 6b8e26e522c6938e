using Quobble.Game.Showcases;

namespace Quobble.Desktop.Startup;

/// <param name="Start">A screen to open in place of the title.</param>
internal sealed record LaunchOptions(string DataFolder, int Seed, bool Debug, Showcase? Start);
