/*
 * Pins down how balances change, are tested and are recorded. Subscriptions and recordings start
 * before the changes under test, because they report from their start on. Several expectations
 * rely on COIN having a balance from the outset, while other keys appear on first use.
 */
using static Wallet;

public class CurrencyTests
{
    private static CurrencyManager Currencies => CurrencyManager.Instance;

    [Fact]
    public void Paying_has_no_floor_and_every_change_but_a_free_one_is_published()
    {
        using var host = new HeadlessHost();
        var keys = new List<string>();
        var coinValues = new List<BigInteger>();
        Currencies.updateCurrencySubject.Subscribe(keys.Add);
        Currencies.coin.Subscribe(coinValues.Add);

        Give("COIN", 50);
        Give("COIN", 0);
        Currencies.SubtractCost([new Currency("COIN", 80), Currency.Free]);

        Assert.Equal(["COIN", "COIN", "COIN"], keys);
        // The subscriber first hears the current 0; adding 0 publishes the key but no new value,
        // and 50 - 80 gives -30.
        Assert.Equal([0, 50, -30], coinValues);
    }

    [Fact]
    public void Testing_a_cost_creates_its_balance_and_stops_at_the_first_that_is_too_dear()
    {
        using var host = new HeadlessHost();

        Assert.True(Currencies.IsCostAffordable([]));
        // GEM at 0 passes, INVALID fails, and STAMINA is not reached, hence its missing key below.
        Assert.False(Currencies.IsCostAffordable([new Currency("GEM", 0), Currency.Invalid, new Currency("STAMINA", 1)]));

        Assert.Equal(["COIN", "GEM", "INVALID"], GameSaveManager.Instance.gameSave.currencyDataCollection.currency.Keys);
    }

    [Fact]
    public void A_recording_reports_only_the_changed_balances_that_it_started_with()
    {
        using var host = new HeadlessHost();
        Give("GEM", 5);
        Assert.Empty(Currencies.StopAndGetRecordedCurrency());

        Currencies.StartRecordCurrency();
        Give("COIN", 20);
        Give("fragment_frog", 3);

        // fragment_frog had no balance when the recording began, and GEM did not change.
        Assert.Equal(new() { ["COIN"] = 20 }, Currencies.StopAndGetRecordedCurrency());
    }
}
