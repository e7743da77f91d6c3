/*
 * Tests how virtual items become balances and perks: bundles are expanded, gachas drawn, like
 * items merged and costs paid. WithRewards supplies tables that refer to each other by id, from
 * item to gacha to pull and back to items, so renaming one entry breaks the chain. Random draws
 * are made predictable by LoadedDice or by a pull with a single outcome, or else compared in
 * sorted order. Describe turns items into short labels for these comparisons.
 */
using static Wallet;

public class RewardTests
{
    private static VirtualItemManager Items => VirtualItemManager.Instance;

    [Fact]
    public void Nested_bundles_expand_in_order_and_grant_with_their_source()
    {
        using var host = WithRewards();
        // chest holds coins and purse, and purse holds ticket. Looking the items up flattens the
        // bundles but does not open the gacha, which stays in the list with its quantity of 3.
        Assert.Equal(["COIN x100", "both x3"], Describe(Items.GetVirtualItems("chest")));
        var opened = new List<string>();
        GachaManager.Instance.onGachaPulled.Subscribe(opened.Add);

        var granted = Items.UseVirtualItems([Item("chest") with { sourceId = "gift" }]);

        // The gacha opens once, whatever its quantity, and its third distinct draw finds nothing left.
        Assert.Equal(["both"], opened);
        // The gacha draws coins and gems in random order, hence the sorting. A drawn outcome
        // without quantitySettings counts 1 instead of the item's own 100, which makes 100 + 1
        // coins; the 7 gems come from quantitySettings.
        Assert.Equal(["COIN x1", "COIN x100", "GEM x7"], Describe(granted).Order());
        Assert.All(granted, item => Assert.Equal("gift", item.sourceId));
        Assert.Equal((101, 7), (Balance("COIN"), Balance("GEM")));
    }

    [Fact]
    public void Merging_adds_up_like_items_after_the_loose_ones_and_drops_what_it_cannot_merge()
    {
        using var host = WithRewards();
        host.ExpectError("Virtual item type not implemented");
        host.ExpectError("Bundle contains nothing");
        var gift = Item("gems") with { sourceId = "gift" };

        var merged = Items.MergeVirtualItems([Item("chest"), gift, Item("calm"), Item("torn"), Item("coins")])!;

        // chest comes first in the input, yet its contents follow the loose gems and coins. The
        // 200 is 100 loose plus 100 from the chest; calm and torn are left out, which accounts for
        // the two expected errors.
        Assert.Equal(["GEM x5", "COIN x200", "both x3"], Describe(merged));
        Assert.All(merged, item => Assert.Equal("", item.sourceId));
    }

    [Theory]
    [InlineData(VirtualItemCostType.Free, true, VirtualItemPurchaseResultMsg.Succeeded, 0)]
    [InlineData(VirtualItemCostType.Currency, true, VirtualItemPurchaseResultMsg.Succeeded, -4)]
    [InlineData(VirtualItemCostType.Unpurchasable, false, VirtualItemPurchaseResultMsg.Unknown, 0)]
    [InlineData(VirtualItemCostType.Video, true, null, 0)]
    public void Only_a_currency_cost_is_tested_and_paid(
        VirtualItemCostType type, bool paid, VirtualItemPurchaseResultMsg? message, int gems)
    {
        using var host = new HeadlessHost();
        var cost = new VirtualItemCost { virtualItemCostType = type, currencyCost = new Currency("GEM", 4) };
        VirtualItemPurchaseResultMsg? heard = null;

        // The gem change doubles as the expected affordability: only the currency row, 4 gems
        // against a balance of 0, is unaffordable. SubtractCost does not refuse it and takes the
        // balance to -4.
        Assert.Equal(gems == 0, Items.IsCostAffordable(cost));
        Assert.Equal(paid, host.Run(Items.SubtractCost(cost, result => heard = result)));
        Assert.Equal((message, gems), (heard, Balance("GEM")));
    }

    /// <summary>
    /// Absolute chances are used as they stand: below 0.2 is a, below 0.5 is b, and above that
    /// nothing. Relative ones are scaled by their sum of 0.5, so 0.39 acts like 0.195 and hits a,
    /// and 0.99 like 0.495 and hits b.
    /// </summary>
    [Theory]
    [InlineData("absolute", 0.19, "COIN x1", 2)]
    [InlineData("absolute", 0.49, "GEM x1", 2)]
    [InlineData("absolute", 0.51, null, 1)]
    [InlineData("relative", 0.39, "COIN x1", 2)]
    [InlineData("relative", 0.99, "GEM x1", 2)]
    public void A_draw_picks_by_weight_and_a_hit_takes_a_second_random_number(string gacha, double roll, string? prize, int draws)
    {
        using var host = WithRewards();
        var dice = new LoadedDice(roll);
        RandomUtil.SetRandom(dice);

        var drawn = GachaManager.Instance.GachaPull(GameConfigManager.Instance.gachaConfig[gacha]!);

        Assert.Equal((prize, draws), (Describe(drawn).SingleOrDefault(), dice.Draws));
    }

    [Fact]
    public void The_listed_chances_include_the_filler_and_follow_the_weight_function()
    {
        using var host = WithRewards();
        var pull = GameConfigManager.Instance.gachaPullConfig["absolute"];

        Assert.Equal([0.2f, 0.3f, 0.5f], GachaManager.FindAllGachaPullRewards(pull, [], null).Values);
        // Without a function the gap of 0.5 is listed as a third outcome. With weights 1 and 3 the
        // shares are 1/4 and 3/4, and no filler appears.
        Assert.Equal([0.25f, 0.75f], GachaManager.FindAllGachaPullRewards(pull, [], outcome => outcome.id == "a" ? 1 : 3).Values);
    }

    [Fact]
    public void The_rest_of_absolute_chances_is_found_in_single_precision()
    {
        using var host = WithRewards();
        var pull = GameConfigManager.Instance.gachaPullConfig["nearly whole"];

        var chances = GachaManager.FindAllGachaPullRewards(pull, [], null);

        Assert.Equal(["a", "b", "c", "dummy"], chances.Keys.Select(outcome => outcome.id));
        // On paper the three chances make 1, but as floats they fall just short, so a tiny dummy
        // remains. The sum here is taken in the same type and order to match it exactly.
        Assert.Equal(1 - (0.15f + 0.65f + 0.2f), chances.Keys.Last().probability);
    }

    [Fact]
    public void A_perk_upgrade_raises_what_it_draws_up_to_the_maximum_and_charges_even_for_nothing()
    {
        using var host = WithRewards();
        var perks = PerkManager.Instance;
        Assert.False(perks.UpgradePerk("normal", out _));
        // Prices of the three paid upgrades below: two normal ones, then the first premium one.
        Give("GEM", 100 + 110 + 102);

        Assert.True(perks.UpgradePerk("normal", out var drawn));
        Assert.Equal(["calm", "calm"], drawn);
        Assert.True(perks.UpgradePerk("normal", out _));
        Assert.True(perks.UpgradePerk("premium", out drawn));

        // calm has reached level 3, so the pull yields nothing, though the 102 gems are still
        // taken.
        Assert.Empty(drawn);
        Assert.Equal((3, 3), (perks.GetPerkCurrentLevel("calm"), perks.perkData["calm"].config!.maxLevel));
        Assert.Equal(0, Balance("GEM"));
        Assert.Equal(("(GEM,133)", "(GEM,103)"), (perks.GetUpgradeCost("normal").ToString(), perks.GetUpgradeCost("premium").ToString()));
    }

    private static VirtualItem Item(string id) => new(GameConfigManager.Instance.virtualItemConfig[id]!);

    private static IEnumerable<string> Describe(IEnumerable<VirtualItem> items) =>
        items.Select(item => $"{item.metadataString} x{item.quantity}");

    private static HeadlessHost WithRewards()
    {
        var host = new HeadlessHost();
        host.AddTable<VirtualItemConfig>("""
            {
              "coins": { "type": "Currency", "metadataId": "COIN", "quantity": 100 },
              "gems": { "type": "Currency", "metadataId": "GEM", "quantity": 5 },
              "calm": { "type": "Perk", "metadataId": "calm" },
              "ticket": { "type": "Gacha", "metadataId": "both", "quantity": 3 },
              "purse": { "type": "Bundle", "metadataId": "{\"contents\":[\"ticket\"]}" },
              "chest": { "type": "Bundle", "metadataId": "{\"contents\":[\"coins\",\"purse\"]}" },
              "torn": { "type": "Bundle", "metadataId": "{\"conte" }
            }
            """);
        const string outcomes = """
            [{ "id": "a", "probability": 0.2, "virtualItemId": "coins" }, { "id": "b", "probability": 0.3, "virtualItemId": "gems" }]
            """;
        host.AddTable<GachaPullConfig>($$"""
            {
              "absolute": { "absoluteProbability": true, "contentSettings": {{outcomes}} },
              "relative": { "contentSettings": {{outcomes}} },
              "distinct": { "condition": "Distinct", "contentSettings": [
                { "id": "a", "probability": 1, "virtualItemId": "coins" },
                { "id": "b", "probability": 1, "virtualItemId": "gems", "quantitySettings": [{ "probability": 1, "quantity": 7 }] }] },
              "perks": { "condition": "Distinct", "contentSettings": [{ "id": "a", "probability": 1, "virtualItemId": "calm" }] },
              "nearly whole": { "absoluteProbability": true, "contentSettings": [
                { "id": "a", "probability": 0.15, "virtualItemId": "coins" },
                { "id": "b", "probability": 0.65, "virtualItemId": "coins" },
                { "id": "c", "probability": 0.2, "virtualItemId": "coins" }] }
            }
            """);
        // relative is listed with 0 pulls in the first gacha and so adds no draws to the count.
        host.AddTable<GachaConfig>("""
            {
              "absolute": { "gachaPullDict": { "absolute": 1, "relative": 0 } },
              "relative": { "gachaPullDict": { "relative": 1 } },
              "both": { "gachaPullDict": { "distinct": 3 } },
              "perks": { "gachaPullDict": { "perks": 2 } }
            }
            """);
        host.AddTable<PerkConfig>("""{ "calm": { "maxLevel": 3 } }""");
        host.AddTable<PerkUpgradeConfig>("""
            {
              "normal": { "gachaId": "perks", "currencyType": "GEM" },
              "premium": { "gachaId": "perks", "currencyType": "GEM", "costType": "Premium" }
            }
            """);
        return host;
    }

    /// <summary>
    /// Returns the same roll each time and counts the calls, so a test can tell how many random
    /// numbers a draw used.
    /// </summary>
    private sealed class LoadedDice(double roll) : GameRandom(0)
    {
        public int Draws { get; private set; }

        public override double NextDouble()
        {
            Draws++;
            return roll;
        }
    }
}
