public static partial class GameFormula
{
    public static class Perk
    {
        private const double BasePrice = 100;
        private const double NormalGrowth = 1.1;
        private const double PremiumGrowth = 1.01;

        /// <summary>The price of a perk upgrade after <paramref name="upgradeCount"/> have been bought in its currency.</summary>
        public static BigInteger GetUpgradeCost(PerkCostType perkCostType, int upgradeCount)
        {
            // Growth compounds per upgrade already bought: a count of 0 gives 100, and 2 gives
            // about 121 for Normal but 102.01 for Premium.
            var price = perkCostType switch
            {
                PerkCostType.Normal => Math.Pow(NormalGrowth, upgradeCount) * BasePrice,
                PerkCostType.Premium => Math.Pow(PremiumGrowth, upgradeCount) * BasePrice,
                _ => double.MaxValue,
            };
            // Math.Pow returns infinity when a large count overflows, so the cap keeps the price
            // finite before conversion.
            return new BigInteger(Math.Min(price, double.MaxValue));
        }
    }
}
