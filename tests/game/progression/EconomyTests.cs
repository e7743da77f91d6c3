/*
 * Boots the whole game with its shipped tables, hands out plenty of currency and upgrades perks,
 * equipment and a character until the managers report the maximum. Each upgrade loop asks a
 * manager whether a step is left and asserts that the step succeeds, so running out of currency
 * fails the test rather than looping on. The last test also boots a second time from the same
 * folder to check what was saved.
 */
using static Wallet;

/// <summary>Plays the shipped progression tables to their ends.</summary>
public class EconomyTests
{
    private static GameConfigManager Tables => GameConfigManager.Instance;

    [Fact]
    public void Training_takes_every_perk_to_a_maximum_that_its_ability_has()
    {
        using var game = HeadlessGame.Boot();
        Give("GEM", 1_000_000);

        while (Tables.perkConfig.Any(perk => PerkManager.Instance.CanUpgradePerk(perk.id)))
            Assert.True(PerkManager.Instance.UpgradePerk("shrine_training", out _));

        // Holds only while the perk table and the ability table agree: the level reached must
        // equal the ability's maxLevel.
        Assert.All(Tables.perkConfig, perk => Assert.Equal(perk.abilityConfig!.maxLevel, PerkManager.Instance.perkData[perk.id].level));
    }

    [Fact]
    public void Every_item_can_be_levelled_to_its_maximum_and_combined_unless_it_is_of_the_top_rarity()
    {
        using var game = HeadlessGame.Boot();
        Give("COIN", 1_000_000);
        Give("ENHANCESTONE", 1_000_000);
        var equipment = EquipmentManager.Instance;
        var topRarity = Tables.equipmentRarityConfig.Max(rarity => rarity.index);

        foreach (var config in Tables.equipmentConfig)
        {
            var item = new EquipmentData { id = config.id, level = 1 };
            // The item is never added to the bag; levelling works on the object passed in.
            while (!equipment.IsLevelMaxed(item))
                Assert.True(equipment.LevelupEquipment(item));
            Assert.Equal(config.rarity < topRarity, equipment.GetCombineEquipmentsResult([item]) != null);
        }
    }

    [Fact]
    public void Packs_pay_for_the_frogs_last_rank_and_all_of_it_survives_a_restart()
    {
        using var folder = new DataFolder();
        using (var game = HeadlessGame.Boot(dataFolder: folder.Path))
        {
            var gifts = Tables.virtualItemConfig.Where(item => item.type != VirtualItemType.Perk).Select(item => new VirtualItem(item));
            for (var i = 0; i < 10; i++)
                VirtualItemManager.Instance.UseVirtualItems([.. gifts]);
            while (!CharacterManager.Instance.IsMaxRankReached("test_char_1"))
                Assert.True(CharacterManager.Instance.RankupCharacter("test_char_1"));
        }

        using var restarted = HeadlessGame.Boot(dataFolder: folder.Path);
        Assert.True(CharacterManager.Instance.IsMaxRankReached("test_char_1"));
        Assert.True(Balance("GEM") >= 100);
    }
}
