/// <summary>The game's numeric formulas.</summary>
public static partial class GameFormula
{
    private const string EnemyTable = "enemy_default";
    private const string ExperienceTable = "levelExp";

    public static class Calculation
    {
        /// <summary>A constant value stands as it is; a percentage is a fraction of <paramref name="refValue"/>.</summary>
        public static double GetScaledValue(ValueScaleType valueScaleType, double attribute, double refValue)
        {
            var value = valueScaleType switch
            {
                ValueScaleType.Const => attribute,
                ValueScaleType.Percentage => attribute * refValue,
                _ => double.NaN,
            };
            if (!double.IsNaN(value))
            {
                return value;
            }

            Log.Error("Error: NaN effect value");
            return 0;
        }
    }

    public static class Enemy
    {
        public static int CalculateHpAtLevel(int baseHp, int level) => (int)(AtLevel(EnemyTable, level) * baseHp);

        public static int CalculateWeaponDamageAtLevel(int baseAttack, int level) => (int)(AtLevel(EnemyTable, level) * baseAttack);

        public static int ClampLevel(int level) => Math.Max(1, Math.Min(level, Series(EnemyTable).Length - 1));
    }

    public static class Player
    {
        /// <summary>The last level that the experience table describes.</summary>
        public static int MaxLevel => Math.Max(1, Series(ExperienceTable).Length - 1);

        /// <summary>The total experience at which <paramref name="level"/> ends.</summary>
        public static int GetExpAtLevel(int level) => (int)AtLevel(ExperienceTable, level);
    }

    public static class PlayerCharacter
    {
        /// <summary>The share of the attack that each jump after the first adds to every hit of a chain.</summary>
        public const float ComboMulitplier = 0.2f;

        public static int CalculateHpAtRank(CharacterConfig characterConfig, int rank) =>
            (int)(characterConfig.rankupLevelTable!.hpMultiplier[rank - 1] * characterConfig.hp);

        public static int CalculateAttackAtRank(CharacterConfig characterConfig, int rank) =>
            (int)(characterConfig.rankupLevelTable!.attackMultiplier[rank - 1] * characterConfig.attack);
    }

    private static float[] Series(string tableId) => GameConfigManager.Instance.levelTableConfig[tableId]!.levelTableDict["value"];

    /// <summary>These series start at level 0, and their last entry stands for every level past their end.</summary>
    private static float AtLevel(string tableId, int level)
    {
        var series = Series(tableId);
        return series.Length == 0 ? 0 : series[Math.Min(level, series.Length - 1)];
    }
}
