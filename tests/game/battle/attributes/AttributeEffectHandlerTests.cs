/// <summary>
/// Checks how attribute effects change the player's numbers when they are added to the effect
/// handler, and that removing them restores those numbers. The tests work on the real handler of a
/// player on an empty board and read the result from the attribute set or from status effects the
/// player carries. xUnit builds a new instance of the class for each test, so every test has its
/// own battle, which Dispose ends.
/// </summary>
public sealed class AttributeEffectHandlerTests : IDisposable
{
    private readonly TestBattle battle = TestBattle.OnEmptyBoard();

    private GameboardEntityAttributeEffectHandler Handler => battle.Player.attrEffectHandler!;
    private int MaxHp => battle.Player.attributeSet.GetIntValue(AttributeKeys.Entity.MaxHp);

    public void Dispose() => battle.Dispose();

    /// <summary>
    /// The parts are listed with the multiplier first, yet the result is (before + 20) * 2 and not
    /// before * 2 + 20, so the order of the list doesn't decide the order of calculation.
    /// </summary>
    [Fact]
    public void A_composite_applies_and_takes_back_every_part()
    {
        AddRecord(new() { id = "flat", attribute = AttributeKeys.Entity.MaxHp, value = 20 });
        AddRecord(new()
        {
            id = "double",
            attribute = AttributeKeys.Entity.MaxHp,
            operation = AttributeEffectOperation.CumulativeMultiplier,
            value = 2,
        });
        var before = MaxHp;
        // The composite refers to its parts by id, so both records have to be in the table before
        // this call.
        var effect = AttributeEffect.CreateEffectFromConfig(
            new() { compositeType = AttributeEffectType.Composite, compositeIds = ["double", "flat"] })!;

        Handler.AddEffect(effect);
        Assert.Equal((before + 20) * 2, MaxHp);
        // The handler lists the two parts and not the composite around them. Removal still goes
        // through the composite and takes both back.
        Assert.Equal(effect.SubEffects, Handler.GetAllSingleAtributeEffects());

        Handler.RemoveEffect(effect);
        Assert.Equal(before, MaxHp);
    }

    [Fact]
    public void An_effect_follows_the_level_of_the_set_it_shares()
    {
        // The table has one entry per level, counted from 1: level 1 gives 5 and level 2 gives 30.
        // It wins over the record's own value of 999.
        battle.Add(battle.Tables.levelTableConfig, new LevelTableConfig { id = "growth", json = new("""{ "value": [5, 30] }""") });
        var level = new AttrInt().SetBaseValue(1);
        var record = new AttributeEffectConfig { attribute = AttributeKeys.Entity.MaxHp, value = 999, levelTableId = "growth" };
        var before = MaxHp;

        Handler.AddEffect(AttributeEffect.CreateSingleEffect(record, inherited: new() { ["level"] = level }));
        Assert.Equal(before + 5, MaxHp);

        // The effect holds on to the same level object, so raising it changes the maximum at once,
        // without adding the effect again.
        level.SetBaseValue(2);
        Assert.Equal(before + 30, MaxHp);
    }

    [Fact]
    public void An_effect_on_a_kind_of_status_effect_reaches_present_and_later_ones_until_it_is_removed()
    {
        var effect = AttributeEffect.CreateSingleEffect(new()
        {
            attribute = AttributeKeys.StatusEffect.Value,
            value = 2,
            targetingType = AttributeEffectTargetingType.StatusEffect,
            targetId = nameof(StatusEffectType.Poison),
        });
        // Each status effect starts at 1. The added 2 makes the poisons 3, whether they came
        // before or after the effect, while the heal stays at 1.
        var (present, otherKind) = (Carry("present", StatusEffectType.Poison), Carry("other", StatusEffectType.Heal));

        Handler.AddEffect(effect);
        var later = Carry("later", StatusEffectType.Poison);
        Assert.Equal((3, 3, 1), (present.value, later.value, otherKind.value));

        Handler.RemoveEffect(effect);
        // The last poison is only given to the player here, after the removal, to show that the
        // handler no longer applies the effect to newcomers.
        Assert.Equal((1, 1, 1), (present.value, later.value, Carry("too_late", StatusEffectType.Poison).value));
    }

    private void AddRecord(AttributeEffectConfig record) => battle.Add(battle.Tables.attributeEffectConfig, record);

    private StatusEffect Carry(string id, StatusEffectType type)
    {
        var statusEffect = new StatusEffect(
            new StatusEffectConfig { id = id, statusEffectType = type, value = 1, removeCondition = StatusEffectRemoveCondition.Never });
        // The caller gets the very object that was added, so it can watch the value change later.
        // The remove condition keeps it in place meanwhile.
        battle.Player.statusEffectHandler.AddStatusEffect(statusEffect);
        return statusEffect;
    }
}
