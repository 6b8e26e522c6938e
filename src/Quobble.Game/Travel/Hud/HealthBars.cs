using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Engine.Widgets;
using Quobble.Game.Core;
using Quobble.Game.UI;

namespace Quobble.Game.Travel.Hud;

/// <summary>
/// How the party and the car are doing. It redraws when shown; after a change its owner must ask. It shows the party
/// as the run has it, or as a record of an earlier moment has it while it is handed one.
/// </summary>
public sealed class HealthBars(IReadOnlyList<HealthBars.MemberRow> members, HealthBars.CarRow? car) : GameComponent
{
    private const int TutorialPartySize = 2;
    private const int LowHealth = 25;
    private const float BlinkSeconds = 0.3f;

    private float? repairPreview;
    private IReadOnlyList<MemberLook>? recorded;

    private string CarStatus =>
        Stats.carHealth == 0 ? "Broken"
        : Stats.fuel == 0 ? "No Fuel"
        : !Stats.hasTire ? "Needs Tire"
        : !Stats.hasBattery ? "No Battery"
        : !Stats.hasMuffler ? "No Muffler"
        : "";

    public void UpdateHealthDisplay()
    {
        if (!Node.ActiveInHierarchy)
            return;
        for (var i = 0; i < members.Count; i++)
        {
            members[i].Node.Active = !Stats.bTutorial || i < TutorialPartySize;
            members[i].Person.Sheet = Art.Get(PartyLooks.Icon(Stats, i));
            Show(members[i], recorded?[i] ?? MemberLook.Of(Stats.players[i]));
        }
        if (car == null)
            return;
        car.Name.Text = CarTypeInfo.NameUp;
        car.Bar.Value = (float)Stats.carHealth / RunRecord.FullCarHealth;
        car.Status.Text = CarStatus;
        car.MakeRoomForStatus(CarStatus != "");
        car.Preview.Value = (Stats.carHealth + (repairPreview ?? 0)) / RunRecord.FullCarHealth;
    }

    /// <summary>Shows the party as a record has it, until the next record; null goes back to the run.</summary>
    public void ShowParty(IReadOnlyList<MemberLook>? party)
    {
        recorded = party;
        UpdateHealthDisplay();
    }

    /// <summary>Blinks the stretch of the car's bar that a repair of so many points would fill.</summary>
    public void StartCarBlink(float value)
    {
        repairPreview = value;
        UpdateHealthDisplay();
    }

    public void StopCarBlink()
    {
        repairPreview = null;
        UpdateHealthDisplay();
    }

    protected override void OnEnabled() => UpdateHealthDisplay();

    protected override void OnUpdate() =>
        car?.Preview.Color = (int)(Clock.RealTime / BlinkSeconds) % 2 == 0 ? Palette.Gold : Palette.Rust;

    private static void Show(MemberRow row, MemberLook member)
    {
        row.Name.Text = member.Name.Length > row.NameLength ? member.Name[..row.NameLength] : member.Name;
        row.Name.Color = member.IsDead ? Palette.Grey : Palette.Bone;
        row.Health.Value = (float)member.Health / PartyMember.FullHealth;
        row.Health.Color =
            member.Condition == eCondition.Sick ? Palette.Amber
            : member.Health <= LowHealth ? Palette.Red
            : Palette.Leaf;
        row.Health.Hidden = member.Health == 0;
        row.Radiation.Value = (float)member.Radiation / PartyMember.MaxRadiation;
        row.Radiation.Hidden = !member.IsConscious;
        row.Status.Text =
            member.IsDead ? "Gone"
            : member.IsConscious ? ""
            : "Incapped";
        row.Person.PlayOn(PersonIcon(member));
        row.StatusIcon.PlayOn(
            member.IsDead ? "Dead"
            : member.Infected ? "Infected"
            : "Healthy"
        );

        var level = RadiationIcon(member.Radiation);
        row.RadiationIcon.Hidden = level == null || member.IsDead || (row.IconsShareASpot && member.Infected);
        row.RadiationIcon.PlayOn(level ?? "Mild");
    }

    private static string PersonIcon(MemberLook member) =>
        (member.Condition, member.Infected) switch
        {
            (eCondition.Dead, _) => "Dead",
            (eCondition.PassedOut, false) => "Incapacitated",
            (eCondition.PassedOut, true) => "Incapacitated Infected",
            (eCondition.Sick, false) => "Sick",
            (eCondition.Sick, true) => "Sick Infected",
            (_, true) => "Infected",
            _ => "Healthy",
        };

    private static string? RadiationIcon(int radiation) =>
        radiation switch
        {
            >= PartyMember.MaxRadiation => "Spicy",
            > 2 * PartyMember.SafeRadiation + 1 => "Medium",
            > PartyMember.SafeRadiation => "Mild",
            _ => null,
        };

    /// <param name="IconsShareASpot">There is room for one icon only, and a bite matters more than radiation.</param>
    public sealed record MemberRow(
        Node Node,
        Label Name,
        int NameLength,
        ProgressBar Health,
        ProgressBar Radiation,
        Label Status,
        Sprite Person,
        Sprite StatusIcon,
        Sprite RadiationIcon,
        bool IconsShareASpot
    );

    public sealed record CarRow(
        Label Name,
        ProgressBar Bar,
        ProgressBar Preview,
        Label Status,
        Action<bool> MakeRoomForStatus
    );
}
