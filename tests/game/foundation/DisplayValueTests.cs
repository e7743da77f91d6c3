/// <summary>
/// Checks display values, which are copies of model properties that the screen can let lag behind.
/// The tests register a property, change the model or the copy, and compare what the copy reports.
/// A plain copy waits for a sync, while a coupled one moves by the same amount as its model.
/// </summary>
public class DisplayValueTests
{
    [Fact]
    public void A_display_copy_starts_at_the_model_and_moves_only_when_written_or_synced()
    {
        using var host = new HeadlessHost();
        var hp = new ReactiveProperty<int>(50);
        DisplayValueManager.Instance.AddDisplayValue(hp);
        var shown = new List<int>();
        hp.GetDisplayReactiveProperty()!.Subscribe(shown.Add);

        hp.Value = 30;
        hp.GetDisplayReactiveProperty()!.Value -= 5;
        hp.SyncDisplayValue();
        hp.Value = 20;
        DisplayValueManager.Instance.ForceSyncAllValue();
        DisplayValueManager.Instance.RemoveDisplayValue(hp);

        // The copy emits 50 on subscription, 45 when written and 30 on the sync; the model's
        // changes to 30 and 20 are not heard by themselves.
        Assert.Equal([50, 45, 30, 20], shown);
        Assert.Null(hp.GetDisplayReactiveProperty());
    }

    [Fact]
    public void A_coupled_copy_keeps_the_lag_it_gained_while_decoupled()
    {
        var values = new DisplayValueManager.DisplayValueTypedManagerInt();
        var model = new ReactiveProperty<int>(10);
        values.AddDisplayValue("exp", model, coupled: true);

        model.Value = 15;
        values.SetValueCoupling("exp", false);
        // Decoupling twice must have no further effect.
        values.SetValueCoupling("exp", false);
        model.Value = 20;
        values.SetValueCoupling("exp", true);
        model.Value = 22;

        // The copy stops at 15 while the model goes to 20. After recoupling, the step from 20 to
        // 22 moves it to 17, so the lag of 5 remains.
        Assert.Equal((17, 5), (values.GetDisplayValue("exp").Value, values.GetDisplayDifference("exp")));
    }

    [Fact]
    public void Registering_a_property_after_an_early_sync_keeps_its_copy()
    {
        using var host = new HeadlessHost();
        var exp = new ReactiveProperty<int>(3);
        // Syncing an unregistered property creates its copy, and registering it under a key must
        // adopt that copy, or holders of it would stop receiving updates.
        var copy = exp.SyncDisplayValue();
        exp.Value = 4;

        DisplayValueManager.Instance.AddDisplayValue(DisplayValueKeys.playerExp, exp);

        Assert.Same(copy, Assert.Single(DisplayValueManager.Instance.Int.displayValueStringLookup).Value.displayValue);
        Assert.Equal(4, copy.Value);
    }
}
