namespace Quobble.Game.SideGames.Quest;

/// <summary>One of the five in the quest's car.</summary>
public sealed class QuestMember(string name)
{
    public const int FullHealth = 100;
    public const string Dead = "DEAD";

    public string Name => name;
    public int Health { get; set; } = FullHealth;

    /// <summary>Seconds of sickness left.</summary>
    public float Sick { get; set; }
    public string Status { get; set; } = "";
    public bool IsStatusShown { get; set; } = true;
    public bool IsDead => Status == Dead;
}
