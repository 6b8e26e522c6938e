namespace Quobble.Game.Combat.Enemies;

/// <summary>A sort of walking enemy: its row in the table of figures, and how it behaves.</summary>
public sealed record ZombieTemplate(string Figure, Func<Zombie> Create)
{
    public static ZombieTemplate Ordinary { get; } = new("zombie", () => new Zombie());
    public static ZombieTemplate Rotund { get; } = new("fat", () => new RotundZombie());
    public static ZombieTemplate Pumpkin { get; } = new("pumpkin", () => new RotundZombie());
    public static ZombieTemplate Half { get; } = new("crawler", () => new HalfZombie());
    public static ZombieTemplate Dripping { get; } = new("dripping", () => new Zombie());
    public static ZombieTemplate Boo { get; } = new("ghost", () => new BooZombie());
    public static ZombieTemplate Alien { get; } = new("alien", () => new Zombie());
    public static ZombieTemplate KnifeBandit { get; } = new("knife-bandit", () => new Zombie());
}
