/*
 * Checks the whole set of shipped effects instead of samples made for a test. One test plays each
 * template through several rounds of pooling, and the other compares template names with the
 * constants and configuration tables that refer to them. Both work from the manager's
 * TemplatesDict, so a new effect is covered as soon as it is in there.
 */
using static VisualEffectManager;

public class ShippedEffectTests
{
    /// <summary>
    /// The wait for an effect must be over within this time, though its picture may go on for up to
    /// LongestShowSeconds more.
    /// </summary>
    private const float LongestHoldSeconds = 0.8f;
    private const float LongestShowSeconds = 2;

    private static VisualEffectManager Effects => VisualEffectManager.Instance;

    [Fact]
    public void Every_effect_ends_by_itself_or_if_it_is_lasting_when_stopped_and_again_when_reused()
    {
        using var stage = StagePlayer.OnEmptyBoard();
        stage.Host.Advance(LongestShowSeconds);
        // Lasting effects are those marked neverStop, plus the area highlight, which counts
        // whatever its data says.
        var lasting = Effects.TemplatesDict.Keys
            .Where(name => name == VisualEffectKeys.areaHighlight || Effects.GetEffectData(name) is { neverStop: true }).ToArray();

        // Once more than the pool holds, so that the last round plays used instances.
        for (var round = 0; round <= Effects.poolSize; round++)
        {
            var waits = Effects.TemplatesDict.Keys.ToDictionary(name => name, name => Effects.AddEffectTask(name, HexCoords.Zero, default));
            stage.Host.Advance(LongestHoldSeconds);
            // The comparison depends on order, which holds because both sides follow the order of
            // TemplatesDict.
            Assert.Equal(lasting, waits.Keys.Where(name => !waits[name].IsCompletedSuccessfully));

            stage.Host.Advance(LongestShowSeconds);
            Assert.Equal(lasting.Length, Effects.debugRunningVfx.Count);
            // The list is copied first, since stopped effects drop out of it.
            Array.ForEach([.. Effects.debugRunningVfx], effect => effect.Stop());
            stage.Host.Advance(LongestShowSeconds);
            Assert.Empty(Effects.debugRunningVfx);
        }
    }

    [Fact]
    public void Every_effect_that_the_code_names_is_shipped_and_each_record_has_one_of_its_own()
    {
        using var stage = StagePlayer.OnEmptyBoard();
        var keys = typeof(VisualEffectKeys).GetFields().Select(key => (string)key.GetValue(null)!);
        var indicators = Effects.damageModifierIndicatorLookup;
        var tables = GameConfigManager.Instance;
        var modifiers = tables.statusEffectConfig.Where(status => status.statusEffectType == StatusEffectType.DamageModify);

        Assert.All(keys.Concat(indicators.Values.Select(template => template.Name)), name => Assert.Contains(name, Effects.TemplatesDict));
        Assert.All(modifiers, status => Assert.Contains(status.damageModifierType.ToString(), indicators.Keys));
        Assert.All(tables.effectConfig, effect => Assert.NotEmpty(effect.vfxId));
        // No two records may share an effect, so each vfxId must be unique as well as filled in.
        Assert.Distinct(tables.effectConfig.Select(effect => effect.vfxId));
    }
}
