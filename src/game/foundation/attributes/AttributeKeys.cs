/// <summary>The attribute keys that code reads by name.</summary>
public static class AttributeKeys
{
    /// <summary>
    /// Each constant's text is its name with a small first letter. The text is what a lookup
    /// compares, so changing it breaks any match with keys stored elsewhere.
    /// </summary>
    public static class Entity
    {
        public const string MaxHp = "maxHp";
        public const string Attack = "attack";
        public const string DamageReceiveMultiplier = "damageReceiveMultiplier";
    }

    public static class Player
    {
        public const string CriticalRate = "criticalRate";
        public const string CriticalMultiplier = "criticalMultiplier";
        public const string ComboSkillRequireComboModifier = "comboSkillRequireComboModifier";
    }

    /// <summary>
    /// "level" and "value" occur here and in AttributeEffect with the same text, so a key
    /// identifies an attribute only together with its owner.
    /// </summary>
    public static class StatusEffect
    {
        public const string Level = "level";
        public const string Value = "value";
        public const string Probability = "probability";
        public const string Distance = "distance";
    }

    public static class AttributeEffect
    {
        public const string Value = "value";
        public const string Count = "count";
        public const string Level = "level";
        public const string TargetId = "targetId";
    }

    public static class Effect
    {
        public static class Common
        {
            public const string Radius = "radius";
        }

        public static class Missile
        {
            /// <summary>
            /// The same text as AttributeEffect.Count, so the two constants are interchangeable to
            /// the compiler and only the nesting tells them apart.
            /// </summary>
            public const string Count = "count";
        }
    }
}
