namespace Quobble.Game.Showcases;

/// <summary>Lists the screens of one area of the game.</summary>
public interface IShowcaseSource
{
    IEnumerable<Showcase> Showcases();
}
