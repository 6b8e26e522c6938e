/*
 * Gives ContentFolder a property for each fight table, so that callers write Content.FightPages
 * and need not know the paths. Most properties read one file. Figures and FightPages are instead
 * put together by Merged from all the files in a folder.
 */
using Quobble.Engine.Assets;
using Quobble.Game.Combat.Bosses;
using Quobble.Game.Combat.Finale;
using Quobble.Game.Combat.Octopus;

namespace Quobble.Game.Combat.Tables;

/// <summary>The tables under data/fights.</summary>
public static class FightTables
{
    private const string Folder = "data/fights";

    extension(ContentFolder content)
    {
        public FightTuning FightTuning => content.Table<FightTuning>(Folder + "/tuning.yaml");
        public FightSceneryTable FightScenery => content.Table<FightSceneryTable>(Folder + "/scenery.yaml");
        public StandTable FightStands => content.Table<StandTable>(Folder + "/stands.yaml");
        public BossTable Bosses => content.Table<BossTable>(Folder + "/bosses.yaml");
        public FinaleTable Finale => content.Table<FinaleTable>(Folder + "/finale.yaml");
        public OctopusTable Octopus => content.Table<OctopusTable>(Folder + "/octopus.yaml");
        public GraveyardTable Graveyards => content.Table<GraveyardTable>(Folder + "/graveyards.yaml");
        public RoadTable FightRoads => content.Table<RoadTable>(Folder + "/roads.yaml");
        public IReadOnlyList<PickupTypes> FightPickups => content.Table<List<PickupTypes>>(Folder + "/pickups.yaml");
        public IReadOnlyDictionary<string, Figure> Figures => Merged<Figure>(content, Folder + "/figures");
        public IReadOnlyDictionary<string, FightPage> FightPages => Merged<FightPage>(content, Folder + "/pages");
    }

    /// <summary>
    /// Each file holds a dictionary, and their entries are poured into one: files of two and three
    /// pages give five. A key may occur only once in the whole folder, because ToDictionary throws
    /// on a duplicate. The folder's path is the cache key, so each folder must be read as one type
    /// only.
    /// </summary>
    private static Dictionary<string, T> Merged<T>(ContentFolder content, string folder) =>
        content.Cached(
            folder,
            () => content.List(folder).SelectMany(content.Table<Dictionary<string, T>>).ToDictionary()
        );
}
