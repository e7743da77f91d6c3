/*
 * Writes table sources into a folder of its own, builds and starts a host on them, and reads the
 * records back through GameConfigManager. One test follows inheritance and defaults, the other
 * values that a plain number or a single field could not carry.
 */
namespace Overleap.Content.Tests;

public class TableTests
{
    [Fact]
    public void A_record_inherits_from_its_base_and_keeps_the_defaults_that_neither_states()
    {
        using var content = new SourceFolder();
        // strong stands before the base it names, so the order of records must not matter. Its
        // effectTags replace the base's whole list, while parameters merge by key: damage becomes
        // 3 and radius stays 2.
        content.Edit("""
            { 'tables/EffectConfig': {
                strong: { base: '_strike', effectTags: ['heavy'], parameters: { damage: 3 } },
                _strike: {
                  targetType: 'Opponent', targetTag: 'Enemy|Obstacle', effectTags: ['a', 'b'], parameters: { damage: 1, radius: 2 } },
                plain: { base: '_strike' } } }
            """);
        using var host = content.BuildAndStart();
        var config = GameConfigManager.Instance;

        var strong = config.effectConfig["strong"]!;
        // _strike serves as a base only and must not appear among the ids.
        Assert.Equal(["strong", "plain"], config.effectConfig.GetIds());
        Assert.Equal(("strong", GameboardEntityTag.Enemy | GameboardEntityTag.Obstacle), (strong.id, strong.targetTag));
        Assert.Equal(["heavy"], strong.effectTags);
        Assert.Equal(new Dictionary<string, float> { ["damage"] = 3, ["radius"] = 2 }, strong.parameterDict);
        Assert.Equal((-1, -1), (config.enemyConfig["enemy1"]!.lifetime, config.stageConfig["map_preview_1"]!.order));
        // A table without records gives an empty dictionary, not null.
        Assert.Empty(config.gachaConfig.GetDict()!);
    }

    [Fact]
    public void Ranges_counts_and_big_numbers_arrive_whole()
    {
        // Thirty digits are more than a long can hold or a double can keep exactly. The value is
        // written once as a bare number and once as a string, and both must come back digit for
        // digit.
        const string Huge = "123456789012345678901234567890";
        using var content = new SourceFolder();
        content.Edit($$"""
            {
              'tables/StageConfig': { first: { bonusCoinCount: [1, 3] } },
              'tables/VirtualItemConfig': { hoard: { quantity: {{Huge}} } },
              'tables/GachaConfig': { box: { gachaPullDict: { prize: 2 } } },
              'tables/GachaPullConfig': {
                prize: { contentSettings: [{ virtualItemId: 'hoard', quantitySettings: [{ quantity: '{{Huge}}' }] }] } }
            }
            """);
        using var host = content.BuildAndStart();
        var config = GameConfigManager.Instance;

        var prize = config.gachaPullConfig["prize"]!.contentSettings[0];
        Assert.Equal(new Range<int>(1, 3), config.stageConfig["first"]!.bonusCoinCount);
        Assert.Equal(2, config.gachaConfig["box"]!.gachaPullDict["prize"]);
        Assert.Equal((Huge, Huge), (prize.virtualItemConfig!.quantity.ToString(), prize.quantitySettings[0].quantity.ToString()));
    }
}
