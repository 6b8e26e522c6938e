namespace Quobble.Headless.Checks;

public static class StockChecks
{
    extension(Journey journey)
    {
        /// <summary>Fails if something was spent that the party did not have, as by a click that counted twice.</summary>
        public void CheckStock()
        {
            var run = journey.Game.Stats;
            float[] stock =
            [
                run.fuel,
                run.food,
                run.ammo,
                run.money,
                run.medkit,
                run.scrap,
                run.tire,
                run.battery,
                run.muffler,
            ];
            if (!stock.All(amount => amount >= 0))
                throw journey.Failure($"The stock is impossible: {string.Join(' ', stock)}.");
        }
    }
}
