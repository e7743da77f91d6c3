/// <summary>
/// Checks reactive helpers built on R3: a property that remembers its previous value, change
/// streams of dictionaries, properties computed from a collection, and combined or conditional
/// streams. The usual pattern is to subscribe with a list that records what is heard, change the
/// sources, and compare the list in order. That order, including the values sent on subscription,
/// is part of what the tests fix.
/// </summary>
public class ReactiveUtilityTests
{
    [Fact]
    public void Subscribers_see_the_value_before_the_last_real_change()
    {
        var state = new AdvanceReactiveProperty<int>();
        var heard = new List<(int, int)>();
        state.Subscribe(value => heard.Add((state.previousValue, value)));

        state.Value = 1;
        state.Value = 1;
        state.Value = 6;

        // Writing 1 again neither emits nor moves previousValue, otherwise the last pair would
        // still be right but an extra (1, 1) would stand before it.
        Assert.Equal([(0, 0), (0, 1), (1, 6)], heard);
    }

    [Fact]
    public void Additions_and_removals_carry_their_value_twice_and_clearing_is_silent()
    {
        var table = new ReactiveDictionary<string, int> { ["old"] = 1 };
        var heard = new List<(string, int, int)>();
        table.ObserveValueChange().Subscribe(change => heard.Add(change));

        table["a"] = 5;
        table["a"] = 7;
        table.Remove("a");
        table.Clear();

        // The tuple is key, new value, old value. The entry "old" is neither replayed on
        // subscription nor reported when Clear drops it.
        Assert.Equal([("a", 5, 5), ("a", 7, 5), ("a", 7, 7)], heard);
    }

    [Fact]
    public void A_collection_property_follows_only_the_elements_it_holds()
    {
        var table = new ReactiveDictionary<string, ReactiveProperty<int>>();
        var computations = 0;
        var sum = GenericReactiveCollectionProperty.Create(table, element => element, () =>
        {
            computations++;
            return table.Values.Sum(element => element.Value);
        });
        var (first, second) = (new ReactiveProperty<int>(1), new ReactiveProperty<int>(10));
        var heard = new List<int>();
        sum.Subscribe(heard.Add);

        table["a"] = first;
        first.Value = 2;
        table["a"] = second;
        table.Remove("a");
        // Resetting the counter here leaves only computations caused by elements that were
        // replaced or removed; their changes must cause none.
        computations = 0;
        first.Value = second.Value = 99;

        Assert.Equal([0, 1, 2, 10, 0], heard);
        Assert.Equal(0, computations);
    }

    [Fact]
    public void Combined_streams_emit_snapshots_once_all_have_a_value_and_none_complete_at_once()
    {
        var (property, subject) = (new ReactiveProperty<int>(1), new Subject<int>());
        var heard = new List<IReadOnlyList<int>>();
        ObservableEx.CombineLatest<int>([property, subject]).Subscribe(heard.Add);

        property.Value = 2;
        subject.OnNext(3);
        property.Value = 4;

        // Nothing is heard until the subject has a value, by which time the property is at 2. The
        // first list must still read [2, 3] after the second arrives, so the streams cannot share
        // one buffer.
        Assert.Equal([[2, 3], [4, 3]], heard);
        Assert.True(ObservableEx.CombineLatest<int>([]).NextAsync().IsCanceled);
    }

    [Fact]
    public void Combined_streams_complete_only_when_every_source_has_even_if_one_never_delivered()
    {
        var (silent, busy) = (new Subject<int>(), new Subject<int>());
        var completed = false;
        ObservableEx.CombineLatest<int>([silent, busy]).Subscribe(_ => { }, () => completed = true);

        // No combination is possible any more, yet completion still waits for the other source.
        silent.OnCompleted();
        busy.OnNext(1);
        Assert.False(completed);

        busy.OnCompleted();
        Assert.True(completed);
    }

    [Fact]
    public void Conditional_streams_pick_up_entries_that_arrive_later()
    {
        var table = new ReactiveDictionary<string, Subject<int>>();
        var (single, merged) = (new List<int>(), new List<int>());
        ConditionalObservable.CreateDictionaryElementPropertyObservable(table, e => e.Key == "a", t => t.Get("a")).Subscribe(single.Add);
        var subscription = ConditionalObservable
            .CreateMergedDictionaryElementPropertyObservable(table, e => e.Key != "ignored", entry => entry.Value)
            .Subscribe(merged.Add);

        table.AddOrGet("a").OnNext(1);
        table.AddOrGet("ignored").OnNext(2);
        table.AddOrGet("b").OnNext(3);
        table["a"].OnNext(4);
        subscription.Dispose();
        table["a"].OnNext(5);

        Assert.Equal([0, 1, 4, 5], single);
        // A 0, the default of int, comes before the first value of "a" and of "b", while the
        // filtered entry adds nothing. The 5 is missing because this subscription was disposed
        // before it was sent.
        Assert.Equal([0, 1, 0, 3, 4], merged);
    }

    [Fact]
    public void Once_runs_its_action_for_every_subscriber_before_it_emits()
    {
        var heard = new List<string>();
        var once = PemberReactiveExtensions.Observable.Once(() => heard.Add("action"));

        once.Subscribe(_ => heard.Add("value"), () => heard.Add("end"));
        // The second subscription records nothing itself; the final "action" shows that the action
        // runs again for it.
        once.Subscribe();

        Assert.Equal(["action", "value", "end", "action"], heard);
    }
}
