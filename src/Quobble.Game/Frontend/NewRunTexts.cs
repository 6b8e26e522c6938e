using Quobble.Engine.Assets;
using Quobble.Game.Core;

namespace Quobble.Game.Frontend;

/// <summary>What the screens between the title and the road have to say.</summary>
public sealed record NewRunTexts
{
    public string Campaign { get; init; } = "";
    public string Endless { get; init; } = "";

    /// <summary>From the easiest up.</summary>
    public string[] Difficulties { get; init; } = [];

    public string SkinAdvice { get; init; } = "";

    /// <summary>How to unlock each look that is picked first on its button. {achievement} is the platform's word.</summary>
    public Dictionary<eSkin, string> SkinHints { get; init; } = [];

    public string SkipQuestion { get; init; } = "";
    public Dictionary<eCar, CarPitch> Cars { get; init; } = [];
    public Dictionary<string, string> CarHelp { get; init; } = [];
    public Dictionary<string, Interlude> Interludes { get; init; } = [];

    public static NewRunTexts Of(ContentFolder content) => content.Table<NewRunTexts>("text/new-run.yaml");

    public sealed record CarPitch
    {
        public string Title { get; init; } = "";
        public string Bonus { get; init; } = "";
        public string Locked { get; init; } = "";
    }

    /// <summary>A page of the tutorial's story.</summary>
    public sealed record Interlude
    {
        public string Art { get; init; } = "";
        public string Text { get; init; } = "";
        public string Button { get; init; } = "";
    }
}
