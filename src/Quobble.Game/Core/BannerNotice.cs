namespace Quobble.Game.Core;

/// <summary>What a banner says, shows and sounds like.</summary>
internal sealed record BannerNotice(string Title, string Name, string Art, int Frame, string Sound = "ui/unlock");
