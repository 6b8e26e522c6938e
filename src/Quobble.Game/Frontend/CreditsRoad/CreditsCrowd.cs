using Quobble.Engine.Graphics;

namespace Quobble.Game.Frontend.CreditsRoad;

/// <summary>The walkers of the credits. One that has left the screen comes round again under another name.</summary>
internal sealed class CreditsCrowd(Credits credits, string dancer)
{
    private const int PlacesTried = 29;

    private readonly Queue<CreditsZombie> ZombieList = [];
    private readonly List<CreditsZombie> walking = [];

    public bool IsEmpty => walking.Count == 0;

    /// <summary>Starts a name just off the left of the screen, unless it finds no place clear of the others.</summary>
    public bool TrySend(string name, bool isLast)
    {
        var walker = ZombieList.TryDequeue(out var spare) ? spare : CreditsLayout.Walker(credits, AddToList);
        var x = Screen.Bounds.Left - walker.Init(name).Size.X / 2;
        for (var tries = 0; tries < PlacesTried; tries++)
        {
            walker.Node.XY = new Vector2(x, credits.World.Random.Range(Credits.yBottom, Credits.yTop));
            if (!IsClear(walker))
                continue;
            walking.Add(walker);
            walker.StartMoving(dances: name == dancer, isLast);
            return true;
        }
        AddToList(walker);
        return false;
    }

    private bool IsClear(CreditsZombie walker)
    {
        foreach (var other in walking)
            if (walker.Crowds(other))
                return false;
        return true;
    }

    private void AddToList(CreditsZombie walker)
    {
        walker.Node.Active = false;
        walking.Remove(walker);
        ZombieList.Enqueue(walker);
    }
}
