/*
 * Checks how characters are unlocked, selected and ranked up. Each test opens a fresh headless
 * host before it touches the manager singleton behind Characters. Rank-ups draw on the fragment
 * and coin balances that the Wallet helpers fill and read.
 */
using static Wallet;

public class CharacterTests
{
    private static CharacterManager Characters => CharacterManager.Instance;

    [Fact]
    public void The_first_character_unlocked_stays_selected_until_another_unlocked_one_is_chosen()
    {
        using var host = new HeadlessHost();
        host.ExpectError("Character unlocked already frog");
        host.ExpectError("Character not unlocked newt");
        Assert.Null(Characters.selectedCharacter);

        Characters.UnlockCharacter("frog");
        Characters.UnlockCharacter("toad");
        Characters.UnlockCharacter("frog");
        Characters.SelectCharacter("newt");
        Assert.Equal("frog", Characters.selectedCharacter!.id);

        Characters.SelectCharacter("toad");
        Assert.Equal("toad", Characters.selectedCharacter!.id);
    }

    [Fact]
    public void A_rank_up_takes_fragments_and_coins_together_or_nothing_until_the_last_rank()
    {
        using var host = new HeadlessHost();
        host.AddTable<CharacterConfig>("""{ "frog": { "rankupLevelTableId": "ranks" } }""");
        host.AddTable<CharacterRankLevelTableConfig>("""{ "ranks": { "fragmentCost": [10, 20, 40], "coinCost": [100, 200, 400] } }""");
        host.ExpectError("Init rank should be 1");
        host.ExpectError("Character rank up not affordable frog");
        host.ExpectError("Character maxed frog");
        Assert.Equal([Currency.Invalid], Characters.GetRankupCostList("frog"));
        Characters.UnlockCharacter("frog");
        Give("fragment_frog", 100);

        // Fragments are there but coins are not, so the call fails; the final balance shows that
        // no fragments were taken.
        Assert.False(Characters.RankupCharacter("frog"));
        Give("COIN", 1000);
        Assert.Equal([true, true, false], Enumerable.Range(0, 3).Select(_ => Characters.RankupCharacter("frog")).ToList());

        // Two rank-ups cost 10 + 20 fragments and 100 + 200 coins, leaving 70 and 700. The third
        // would be affordable at 40 and 400, so it is the last rank that stops it.
        Assert.Equal((3, 70, 700), (Characters.selectedCharacter!.rank, Balance("fragment_frog"), Balance("COIN")));
    }
}
