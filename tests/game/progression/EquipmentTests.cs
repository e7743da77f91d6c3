/*
 * Covers levelling, combining, equipping and saving of equipment against the small tables that
 * WithEquipment builds. Items enter the bag mostly through Add, and tests then refer to them by
 * position in Owned, so the order of adding decides which item an index means. Slots and bag must
 * agree: when an equipped item is combined or discarded, its slot is emptied too.
 */
using static Wallet;

public class EquipmentTests
{
    private static EquipmentManager Equipment => EquipmentManager.Instance;

    private static List<EquipmentData> Owned => Equipment.equipmentData;

    [Fact]
    public void An_item_levels_up_for_stones_and_coins_to_the_maximum_of_its_rarity()
    {
        using var host = WithEquipment();
        Add("scarf");
        Give("COIN", 100);
        Assert.False(Equipment.LevelupEquipment(Owned[0]));
        Give("ENHANCESTONE", 100);

        Assert.Equal([true, true, false], Enumerable.Range(0, 3).Select(_ => Equipment.LevelupEquipment(Owned[0])).ToList());
        // Going from level 1 to 3 costs 1 + 2 stones and 10 + 20 coins. The third try could pay 4
        // and 40, but rarity 1 ends at level 3.
        Assert.Equal((3, 97, 70), (Owned[0].level, Balance("ENHANCESTONE"), Balance("COIN")));
    }

    [Fact]
    public void Three_like_items_combine_into_the_next_rarity_even_in_a_full_bag()
    {
        using var host = WithEquipment();
        Add([.. Enumerable.Repeat("scarf", 100)]);
        Assert.False(Equipment.AddNewEquipment("scarf", 1));
        Equipment.Equip(Owned[1]);

        Assert.True(Equipment.CombineEquipment(Owned[..3]));

        // The bag is full at 100; three go and one is appended, which leaves 98.
        Assert.Equal((98, "silk_scarf", 1), (Owned.Count, Owned[^1].id, Owned[^1].level));
        Assert.Empty(Equipment.characterEquipmentSlots);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0, 1, 3)]
    [InlineData(0, 0, 0)]
    [InlineData(0, 1, 6)]
    [InlineData(3, 4, 5)]
    public void Too_few_unlike_repeated_unowned_or_top_rarity_items_do_not_combine(params int[] picks)
    {
        using var host = WithEquipment();
        host.ExpectError("Cannot combine equipments");
        Add("scarf", "scarf", "scarf", "silk_scarf", "silk_scarf", "silk_scarf");
        // Index 6 looks like a scarf from the bag but was never added, which makes it the unowned
        // pick.
        List<EquipmentData> choice = [.. Owned, new() { id = "scarf", level = 1 }];

        Assert.False(Equipment.CombineEquipment([.. picks.Select(index => choice[index])]));
        Assert.Equal(choice[..6], Owned);
    }

    [Fact]
    public void An_equipped_item_is_still_the_owned_one_after_a_restart()
    {
        using var folder = new DataFolder();
        using (WithEquipment(folder.Path))
        {
            Add("scarf");
            Equipment.AddNewEquipment("scarf", 2);
            Equipment.Equip(Owned[1]);
        }

        using var restarted = WithEquipment(folder.Path);
        Assert.Equal([false, true], Owned.Select(Equipment.IsEquipped));
        // The slot must be tied to this loaded entry, or discarding it would leave the slot
        // filled.
        Equipment.DiscardEquipment(Owned[1]);
        Assert.Empty(Equipment.characterEquipmentSlots);
    }

    private static void Add(params string[] ids) => Assert.All(ids, id => Assert.True(Equipment.AddNewEquipment(id, 1)));

    private static HeadlessHost WithEquipment(string? dataFolder = null)
    {
        var host = new HeadlessHost(dataFolder);
        // silk_hat stands before silk_scarf at the same rarity, so a combine that ignored type and
        // slot could pick the wrong result.
        host.AddTable<EquipmentConfig>("""
            {
              "silk_hat": { "slotType": "head", "type": "hat", "rarity": 2 },
              "scarf": { "slotType": "neck", "type": "scarf", "rarity": 1 },
              "silk_scarf": { "slotType": "neck", "type": "scarf", "rarity": 2 }
            }
            """);
        host.AddTable<EquipmentRarityConfig>("""{ "plain": { "index": 1, "maxLevel": 3 } }""");
        host.AddTable<EquipmentLevelTableConfig>("""{ "default": { "enhanceStoneCost": [1, 2, 4], "coinCost": [10, 20, 40] } }""");
        return host;
    }
}
