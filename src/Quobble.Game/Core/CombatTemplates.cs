/*
 * Turns a name into a fight by looking it up in the table of data/combat-templates.yaml. Each of
 * the public template methods passes its own name to Named through nameof, so renaming one means
 * renaming its row, and a save that holds the old name no longer resumes. Named stamps that name
 * on the result as MethodName, and Resumable takes it back when a save is loaded.
 */
namespace Quobble.Game.Core;

/// <summary>Hands out the standard form of every fight; a caller that wants another varies it with <c>with</c>.</summary>
public sealed class CombatTemplates(Stats stats)
{
    private Table Rows => stats.Content.Table<Table>("data/combat-templates.yaml");

    public CombatTemplate TravelTemplate() => Named(nameof(TravelTemplate));

    public CombatTemplate MediumTravelTemplate() => Named(nameof(MediumTravelTemplate));

    public CombatTemplate HardTravelTemplate() => Named(nameof(HardTravelTemplate));

    public CombatTemplate ShootoutTemplate() => Named(nameof(ShootoutTemplate));

    public CombatTemplate MediumShootoutTemplate() => Named(nameof(MediumShootoutTemplate));

    public CombatTemplate HardShootoutTemplate() => Named(nameof(HardShootoutTemplate));

    public CombatTemplate DefendTemplate() => Named(nameof(DefendTemplate));

    public CombatTemplate MediumDefendTemplate() => Named(nameof(MediumDefendTemplate));

    public CombatTemplate HardDefendTemplate() => Named(nameof(HardDefendTemplate));

    public CombatTemplate HitAndRunTemplate() => Named(nameof(HitAndRunTemplate));

    public CombatTemplate GraveyardTemplate() => Named(nameof(GraveyardTemplate));

    public CombatTemplate ScavengeTemplate() => Named(nameof(ScavengeTemplate));

    public CombatTemplate SurviveTemplate() => Named(nameof(SurviveTemplate));

    public CombatTemplate BearTemplate() => Named(nameof(BearTemplate));

    public CombatTemplate DogTemplate() => Named(nameof(DogTemplate));

    public CombatTemplate AlienTemplate() => Named(nameof(AlienTemplate));

    public CombatTemplate BanditKingTemplate() => Named(nameof(BanditKingTemplate));

    public CombatTemplate TurretTemplate() => Named(nameof(TurretTemplate));

    public CombatTemplate CollectTemplate() => Named(nameof(CollectTemplate));

    public CombatTemplate DeerTemplate() => Named(nameof(DeerTemplate));

    public CombatTemplate ChaseTemplate() => Named(nameof(ChaseTemplate));

    public CombatTemplate BanditBusTemplate() => Named(nameof(BanditBusTemplate));

    public CombatTemplate TutorialTravelTemplate() => Named(nameof(TutorialTravelTemplate));

    public CombatTemplate TutorialDefendTemplate() => Named(nameof(TutorialDefendTemplate));

    public CombatTemplate PutDownTemplate() => Named(nameof(PutDownTemplate));

    public CombatTemplate HealTemplate() => Named(nameof(HealTemplate));

    public CombatTemplate CloseEncounterTemplate() => Named(nameof(CloseEncounterTemplate));

    public CombatTemplate HostageTemplate() => Named(nameof(HostageTemplate));

    public CombatTemplate OctoTemplate() => Named(nameof(OctoTemplate));

    public CombatTemplate LastChanceTemplate() => Named(nameof(LastChanceTemplate));

    /// <summary>The fight of that name, if it is one that a save can go back into.</summary>
    public CombatTemplate? Resumable(string? name) =>
        name != null && (Rows.Staged.ContainsKey(name) || Rows.Fixed.ContainsKey(name)) ? Named(name) : null;

    /// <summary>
    /// Looks in Fixed, then Staged, then Tutorial, and the first hit wins. A name in none of them
    /// throws KeyNotFoundException, which is why Resumable checks first.
    /// </summary>
    public CombatTemplate Named(string name)
    {
        // A fixed row keeps its EnvironmentType as written; even LOC_NoOverride is passed on
        // unresolved.
        if (Rows.Fixed.TryGetValue(name, out var row))
            return row with { MethodName = name };
        row = Rows.Staged.GetValueOrDefault(name) ?? Rows.Tutorial[name];
        // LOC_NoOverride asks for the scenery of the run's location at the time of this call, so
        // the same name can give different scenery later in a run.
        var scenery =
            row.EnvironmentType == LocationType.LOC_NoOverride
                ? stats.GetLocationTypeForLocation()
                : row.EnvironmentType;
        // The copy leaves the table's row at LOC_NoOverride, so that the next call works out its
        // scenery afresh.
        return row with { MethodName = name, EnvironmentType = scenery };
    }

    private sealed record Table
    {
        /// <summary>
        /// Starts empty like the other two, so a section left out of the file is searched without a
        /// null failure.
        /// </summary>
        public Dictionary<string, CombatTemplate> Staged { get; init; } = [];
        /// <summary>
        /// Resumable does not look here, so a save that names one of these fights gets null.
        /// </summary>
        public Dictionary<string, CombatTemplate> Tutorial { get; init; } = [];
        public Dictionary<string, CombatTemplate> Fixed { get; init; } = [];
    }
}
