namespace Quobble.Game.Core;

/// <summary>The kinds of car. The properties describe the one being driven.</summary>
public sealed class CarTypeInfo(Stats stats)
{
    private static readonly CarType Unknown = new();

    private readonly Dictionary<eCar, CarType> types = stats.Content.Table<Dictionary<eCar, CarType>>("data/cars.yaml");

    public int Speed => Of(stats.carType).Speed;
    public int Durability => Of(stats.carType).Durability;
    public int Relability => Of(stats.carType).Relability;
    public string Name => Of(stats.carType).Name;
    public string NameUp => Of(stats.carType).NameUp;

    public CarType Of(eCar carType) => types.GetValueOrDefault(carType, Unknown);

    public string CarName(eCar carType) => Of(carType).NameUp;

    /// <summary>The saucer makes a run too easy to earn anything by.</summary>
    public void UnlockCar(eCar carType)
    {
        if (stats.carType == eCar.UFO || stats.carUnlocks[(int)carType])
            return;
        stats.carUnlocks[(int)carType] = true;
        stats.Unlocks.QueuePopup(carType);
        stats.Saves.SaveUnlocks(true);
    }
}
