/*
 * Counts the points spent on one supply, from 0 to MostPoints, and asks the shared budget whether
 * another hour is left before taking one.
 */
namespace Quobble.Game.Frontend.Inventory;

/// <summary>The points that have gone on one supply.</summary>
public sealed class ResourceBar(LoadoutTable.Supply supply, ResourceManager budget)
{
    public const int MostPoints = 10;

    public LoadoutTable.Supply Supply => supply;
    public int number { get; private set; }
    /// <summary>
    /// With a NumScale of 5, 3 points come to 15.
    /// </summary>
    public int Amount => number * supply.NumScale;
    public bool CanAdd => number < MostPoints && budget.HoursLeft > 0;
    public bool CanSubtract => number > 0;

    public void Add() => number += CanAdd ? 1 : 0;

    public void Subtract() => number -= CanSubtract ? 1 : 0;
}
