namespace Quobble.Game.Combat.Bosses;

/// <summary>The art that the bosses' rules call for by name. Their own looks are in the table of figures.</summary>
public static class BossArt
{
    public const string Alert = "bosses/alert";
    public const string Beam = "bosses/beam";
    public const string SaucerShadow = "bosses/saucer-shadow";
    public const string Smoke = "bosses/mortar-smoke";
    public const string Shell = "bosses/shell";
}
