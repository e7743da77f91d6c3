/*
 * Checks the observable state containers: a property, a list, a dictionary and a table of
 * subscriptions. The tests subscribe handlers that write short strings into a list, change the
 * container, and compare the whole list, so a missing, extra or misplaced notification fails them.
 * Delivery is synchronous, which is why no host or frame is needed here.
 */
using Newtonsoft.Json;

namespace Overleap.Engine.Tests;

public class ReactiveStateTests
{
    [Fact]
    public void A_property_emits_on_subscription_then_only_on_a_change_or_a_forced_set()
    {
        var property = new ReactiveProperty<int>(1);
        var heard = new List<int>();
        property.Subscribe(heard.Add);

        // Setting an equal value is silent; the forced set below repeats the 2 anyway. After
        // Dispose the property still stores a new value but tells nobody.
        property.Value = 1;
        property.Value = 2;
        property.SetValueAndForceNotify(2);
        property.Dispose();
        property.Value = 3;

        Assert.Equal([1, 2, 2], heard);
        Assert.Equal(3, property.Value);
    }

    [Fact]
    public void Subscribing_disposing_and_setting_during_delivery_are_safe()
    {
        var property = new ReactiveProperty<int>();
        var heard = new List<string>();
        // The holder lets the first handler dispose a subscription that is made after it.
        var second = new SingleAssignmentDisposable();
        property.Where(value => value == 1).Subscribe(_ =>
        {
            second.Dispose();
            property.Subscribe(value => heard.Add($"late {value}"));
            property.Value = 2;
        });
        second.Disposable = property.Subscribe(value => heard.Add($"second {value}"));

        // The first handler disposes the second subscriber before its turn, so that one heard just
        // the initial 0. The late subscriber gets the current 1 on subscribing and the nested 2
        // after it, and the delivery of 1 still in progress doesn't reach it again.
        property.Value = 1;

        Assert.Equal(["second 0", "late 1", "late 2"], heard);
    }

    [Fact]
    public void A_collection_announces_each_change_after_making_it_and_only_a_reset_on_clear()
    {
        var list = new ReactiveCollection<string>();
        var heard = new List<string>();
        // The handlers read the list itself, so the counts show that the change came first: adding
        // "a" already reports a count of 1.
        list.ObserveAdd().Subscribe(e => heard.Add($"+{e.Value}@{e.Index} of {list.Count}"));
        list.ObserveRemove().Subscribe(e => heard.Add($"-{e.Value}@{e.Index} of {list.Count}"));
        list.ObserveReplace().Subscribe(e => heard.Add($"{e.OldValue}>{list[e.Index]}"));
        list.ObserveReset().Subscribe(_ => heard.Add($"reset of {list.Count}"));

        list.Add("a");
        list.Add("b");
        list[0] = "c";
        list.Remove("b");
        // One element is left here, yet clearing announces no removal for it.
        list.Clear();

        Assert.Equal(["+a@0 of 1", "+b@1 of 2", "a>c", "-b@1 of 1", "reset of 0"], heard);
    }

    [Fact]
    public void A_dictionary_keeps_insertion_order_after_removals_and_announces_its_changes()
    {
        var table = new ReactiveDictionary<string, int> { ["a"] = 1, ["b"] = 2 };
        var heard = new List<string>();
        table.ObserveAdd().Subscribe(e => heard.Add($"+{e.Key}{table[e.Key]}"));
        table.ObserveRemove().Subscribe(e => heard.Add($"-{e.Key}{e.Value} {table.ContainsKey(e.Key)}"));
        table.ObserveReplace().Subscribe(e => heard.Add($"{e.OldValue}>{table[e.Key]}"));
        table.ObserveReset().Subscribe(_ => heard.Add("reset"));

        // Removing first and adding afterwards matters: a plain Dictionary would put "c" into the
        // freed slot and list it before "b".
        table.Remove("a");
        table["c"] = 3;
        // The key exists, so this is a replacement and "b" keeps its place.
        table["b"] = 4;
        Assert.Equal(["b", "c"], table.Keys);
        table.Clear();

        Assert.Equal(["-a1 False", "+c3", "2>4", "reset"], heard);
    }

    [Fact]
    public void In_JSON_they_are_plain_arrays_and_objects()
    {
        // The keys are out of alphabetical order and one array is empty, so the round trip also
        // shows that order and empty collections survive.
        const string json = """{"b":[1,2],"a":[]}""";
        var table = JsonConvert.DeserializeObject<ReactiveDictionary<string, ReactiveCollection<int>>>(json)!;

        Assert.Equal([1, 2], table["b"]);
        Assert.Equal(json, JsonConvert.SerializeObject(table));
    }

    [Fact]
    public void A_subscription_table_ends_what_is_replaced_removed_or_added_too_late()
    {
        var ended = new List<string>();
        var table = new SubscriptionTable<int> { [1] = Named("replaced"), [2] = Named("removed") };

        table[1] = Named("kept");
        table.Remove(2);
        table.Dispose();
        // The table is disposed by now, so it ends the newcomer at once instead of keeping it.
        table.Add(3, Named("late"));

        Assert.Equal(["replaced", "removed", "kept", "late"], ended);

        IDisposable Named(string name) => Disposable.Create(() => ended.Add(name));
    }
}
