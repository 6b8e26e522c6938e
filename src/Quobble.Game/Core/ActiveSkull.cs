namespace Quobble.Game.Core;

/// <summary>One of the challenges being worked on.</summary>
public sealed class ActiveSkull
{
    /// <summary>Null once no challenge is left for this slot.</summary>
    public Skull? skull { get; set; }
    public int progress { get; set; }
    public eSkull type => skull?.type ?? eSkull.None;
}
