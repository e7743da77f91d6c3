/*
 * Covers attributes, which are base values changed by effects, and the sets that hold them by key.
 * An effect carries its amount in an attribute of its own, so a later change of that amount
 * reaches the attributes it was applied to. The tests build attributes directly, apply or remove
 * effects and compare the values or notifications. They also cover binding to outside properties,
 * filling a set from level tables, inheritance between sets and the exceptions for wrong use.
 */
using static AttributeEffectOperation;

public class AttributeTests
{
    private const string Attack = AttributeKeys.Entity.Attack;

    /// <summary>
    /// Effects with the same operation and tag form one group. Overrides come first and the last
    /// one wins; the other groups act in the order of their first arrival. Two adds of 0.5 with
    /// different tags are cut to 0 each, but with one tag they sum to 1. An add of -1.5 is cut to
    /// -1, hence 9. A multiplier of 0.25 ahead of a bonus of 3 gives 2.5, cut to 2, then 2 * 4 = 8;
    /// in the other order 40 * 0.25 = 10.
    /// </summary>
    public static TheoryData<(AttributeEffectOperation Operation, double Value, string Tag)[], int, double> EffectsOnTen => new()
    {
        { [(Add, 0.5, "A"), (Add, 0.5, "B")], 10, 11 },
        { [(Add, 0.5, "A"), (Add, 0.5, "A")], 11, 11 },
        { [(Add, -1.5, "A")], 9, 8.5 },
        { [(Add, 2, "A"), (Override, 9, "A"), (Override, 3, "A")], 5, 5 },
        { [(AdditiveMultiplier, 0.25, "A"), (AdditiveMultiplier, 0.5, "B")], 18, 18.75 },
        { [(CumulativeMultiplier, 0.25, "A"), (AdditiveMultiplier, 3, "A")], 8, 10 },
        { [(AdditiveMultiplier, 3, "A"), (CumulativeMultiplier, 0.5, "A"), (CumulativeMultiplier, 0.5, "A")], 10, 10 },
        {
            [
                (Add, 5, "A"), (Add, 2.5, "B"), (AdditiveMultiplier, 0.5, "A"), (AdditiveMultiplier, 0.25, "A"),
                (CumulativeMultiplier, 2, "C"), (Override, 100, "X"),
            ],
            374, 376.25
        },
    };

    /// <summary>
    /// The last row runs exactly as (100 + 5 + 2.5) * 1.75 * 2 = 376.25. The whole number goes 105,
    /// 107, then 187.25 cut to 187, then 374.
    /// </summary>
    [Theory]
    [MemberData(nameof(EffectsOnTen))]
    public void Effects_act_in_groups_and_whole_numbers_truncate_after_each(
        (AttributeEffectOperation Operation, double Value, string Tag)[] effects, int whole, double exact)
    {
        var (wholeValue, exactValue) = (new AttrInt().SetBaseValue(10), new AttrDouble().SetBaseValue(10));

        foreach (var effect in effects.Select(e => Effect(e.Operation, e.Value, e.Tag)))
        {
            wholeValue.ApplyEffect(effect);
            exactValue.ApplyEffect(effect);
        }

        Assert.Equal((whole, exact), (wholeValue.Value, exactValue.Value));
    }

    [Fact]
    public void A_set_counts_an_effect_once_and_follows_its_value_until_it_is_removed()
    {
        var set = new AttributeSet { [Attack] = new AttrInt().SetBaseValue(10) };
        var effect = Effect(Add, 2);
        var heard = new List<int>();
        // The handler reads through the set, so it also proves that the new value is in place when
        // the notification arrives.
        set[Attack].Subscribe(_ => heard.Add(set.GetIntValue(Attack)));

        set.ApplyEffect(effect);
        set.ApplyEffect(effect);
        effect.Attributes!.Get<AttrDouble>("value")!.SetBaseValue(5);
        set.RemoveEffect(effect);
        effect.Attributes.Get<AttrDouble>("value")!.SetBaseValue(7);

        // The second application adds nothing, 10 + 5 gives 15, and the 7 set after removal is not
        // heard. A listener may be told the same value twice, as with 15.
        Assert.Equal([12, 15, 15, 10], heard);
    }

    [Fact]
    public void A_bound_attribute_adopts_the_propertys_value_and_then_writes_into_it()
    {
        var maxHp = new ReactiveProperty<int>(10);
        var attribute = new AttrInt().SetBaseValue(100).SetBackingValue(maxHp);
        Assert.Equal(10, attribute.Value);

        var pushed = new List<int>();
        // The new callback receives the current 10 at once, and maxHp stays bound beside it.
        attribute.SetBackingValue(pushed.Add).SetBaseValue(50);
        attribute.Value = 3;
        attribute.ApplyEffect(Effect(Add, 1));

        // The effect works from the base 50 and not from the 3 written directly, hence 51.
        Assert.Equal([10, 50, 3, 51], pushed);
        Assert.Equal((51, 3), (maxHp.Value, attribute.previousValue));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 2)]
    [InlineData(7, 4)]
    public void A_level_table_follows_the_level_and_never_replaces_a_value(int level, double radius)
    {
        var levelAttribute = new AttrInt();
        var set = new AttributeSet();
        set.CopyValueFromParametersDict(new Dictionary<string, float> { ["value"] = 0.1f });
        // Level n reads entry n - 1, clamped to the table: level 0 gives 1, level 2 gives 2 and
        // level 7 gives 4. The key "value" already exists, so its table is passed over.
        set.CopyValueFromLevelTables(new Dictionary<string, float[]> { ["radius"] = [1, 2, 4], ["value"] = [9] }, levelAttribute);

        levelAttribute.SetBaseValue(level);

        Assert.Equal((radius, (double)0.1f), (set.GetValue("radius"), set.GetValue("value")));
    }

    [Fact]
    public void Inherited_attributes_are_snapshots_that_replace_what_was_there()
    {
        var source = new AttributeSet { [Attack] = new AttrDouble().SetBaseValue(1), ["probability"] = new AttrDouble() };
        var effect = source.ApplyEffect(Effect(Add, 0.5));
        var heir = new AttributeSet { [Attack] = new AttrInt(), ["level"] = new AttrInt().SetBaseValue(3) };

        // The listed key is left out. Attack is replaced together with its type, since an AttrInt
        // could not hold 1.5, and removing the source's effect afterwards no longer changes it.
        heir.InheritAttributes(source, ["probability"]);
        source.RemoveEffect(effect);

        Assert.Equal("attack 1.5\nlevel 3\n", heir.ToString());
    }

    [Fact]
    public void Misuse_fails_loudly()
    {
        using var host = new HeadlessHost();
        host.ExpectError("misspelt");
        var set = new AttributeSet { [Attack] = new AttrInt() };

        Assert.Throws<KeyNotFoundException>(() => set.GetValue("misspelt"));
        // GetValue reads a double attribute; an AttrInt has to be read with GetIntValue.
        Assert.Throws<InvalidCastException>(() => set.GetValue(Attack));
        Assert.Throws<NotSupportedException>(() => set.ApplyEffect(Effect(None, 1)));
        Assert.Throws<NotSupportedException>(() => new AttrBigInt().SetBaseValue(1));
    }

    [Fact]
    public void A_list_attribute_holds_the_targets_of_its_effects()
    {
        // A list takes the target id of each effect, in order of application, and ignores the
        // amount.
        var list = new AttrListString();
        var first = Effect(Add, 0, targetId: "E1");
        list.ApplyEffect(first);
        list.ApplyEffect(Effect(Add, 0, targetId: "E2"));
        Assert.Equal(["E1", "E2"], list.Value);

        list.RemoveEffect(first);
        Assert.Equal(["E2"], list.Value);
    }

    private static AttributeEffect Effect(AttributeEffectOperation operation, double value, string? tag = null, string? targetId = null) =>
        new(tag, Attack, operation, AttributeEffectTargetingType.Entity, targetId,
            new() { ["value"] = new AttrDouble().SetBaseValue(value) });
}
