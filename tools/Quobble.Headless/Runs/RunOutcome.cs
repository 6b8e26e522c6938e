namespace Quobble.Headless.Runs;

public enum RunOutcome
{
    Won,
    Lost,

    /// <summary>An endless run that was still going at <see cref="RunPlayer.FurthestMile"/>.</summary>
    Retired,
}
