using Quobble.Game.Core;

namespace Quobble.Game.Travel.Hud;

/// <summary>What the status bars show of one member, taken at a moment so that it can be shown later.</summary>
public readonly record struct MemberLook(string Name, int Health, int Radiation, eCondition Condition, bool Infected)
{
    public bool IsDead => Condition == eCondition.Dead;
    public bool IsConscious => Condition is eCondition.Healthy or eCondition.Sick;

    public static MemberLook Of(PartyMember member) =>
        new(member.playerName, member.health, member.radiation, member.condition, member.infected);
}
