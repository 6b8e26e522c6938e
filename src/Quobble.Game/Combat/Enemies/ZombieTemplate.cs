/*
 * Pairs the name of a figure with a factory, so that looks and behaviour can be combined freely.
 * Each call of the factory makes a new zombie, which still has to be assembled with its figure.
 */
namespace Quobble.Game.Combat.Enemies;

/// <summary>A sort of walking enemy: its row in the table of figures, and how it behaves.</summary>
public sealed record ZombieTemplate(string Figure, Func<Zombie> Create)
{
    public static ZombieTemplate Ordinary { get; } = new("zombie", () => new Zombie());
    public static ZombieTemplate RotundTemplate { get; } = new("fat", () => new RotundZombie());
    /// <summary>
    /// Shares the fat one's class, so it also takes two bullets and counts as a fat kill.
    /// </summary>
    public static ZombieTemplate PumpkinTemplate { get; } = new("pumpkin", () => new RotundZombie());
    public static ZombieTemplate HalfTemplate { get; } = new("crawler", () => new HalfZombie());
    /// <summary>
    /// An ordinary zombie in code: it drips from the start only if its figure says so.
    /// </summary>
    public static ZombieTemplate DrippingZombie { get; } = new("dripping", () => new Zombie());
    public static ZombieTemplate BooTemplate { get; } = new("ghost", () => new BooZombie());
    public static ZombieTemplate Alien { get; } = new("alien", () => new Zombie());
    public static ZombieTemplate KnifeBanditTemplate { get; } = new("knife-bandit", () => new Zombie());
}
