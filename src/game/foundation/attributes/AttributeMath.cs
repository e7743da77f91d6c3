/// <summary>How effects combine into a number.</summary>
internal static class AttributeMath
{
    /// <summary>
    /// Effects of one tag and operation act as a group. Overrides come first, so they replace the base and not the result; then additions;
    /// then both kinds of multiplier, in the order in which their groups first appeared.
    /// </summary>
    /// <param name="narrow">Brings what each group yields into the attribute's own kind of number.</param>
    public static T Apply<T>(T baseValue, IEnumerable<IAttributeEffect> effects, Func<double, T> narrow) where T : INumber<T>
    {
        var groups = effects
            .GroupBy(effect => (effect.Tag, effect.Operation), effect => effect.Value)
            .OrderBy(group => AttributeEffectHelper.GetEffectOperationPriority(group.Key.Operation));

        return groups.Aggregate(baseValue, (value, group) => group.Key.Operation switch
        {
            AttributeEffectOperation.Override => narrow(group.Last()),
            AttributeEffectOperation.Add => value + narrow(group.Sum()),
            AttributeEffectOperation.AdditiveMultiplier => narrow(double.CreateChecked(value) * (1 + group.Sum())),
            AttributeEffectOperation.CumulativeMultiplier => narrow(double.CreateChecked(value) * group.Aggregate((a, b) => a * b)),
            var operation => throw new NotSupportedException($"An attribute effect cannot use the operation {operation}."),
        });
    }
}
