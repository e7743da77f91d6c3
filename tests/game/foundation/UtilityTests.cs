public class UtilityTests
{
    [Fact]
    public void The_queue_yields_the_earliest_of_equal_priorities()
    {
        var queue = new PriorityQueue<char>();
        foreach (var (item, priority) in "abcde".Zip([2, 1, 2, 1, 1]))
            queue.Enqueue(item, priority);

        Assert.Equal("bdeac", string.Concat(Enumerable.Range(0, queue.Count).Select(_ => queue.Dequeue())));
    }

    [Fact]
    public void Texts_are_cut_and_formatted()
    {
        Assert.Equal(("a", "c", "abc"), ("a/b/c".GetFirst('/'), "a/b/c".GetLast('/'), "abc".GetLast('/')));
        Assert.Equal(("00:59", "62:05"), (StringFormat.TimeFormatMinSec(59.9f), StringFormat.TimeFormatMinSec(3725)));
        Assert.Equal(("01:02", "01:02:05"), (StringFormat.TimeFormatHourMin(3725), StringFormat.TimeFormatHourMinSec(3725)));
        Assert.Equal(("b a", ""), (StringFormat.SafeFormat("{1} {0}", "a", "b"), StringFormat.SafeFormat("{1}", "a")));
        Assert.Equal((new Vector2Int(1, 2), Vector3.Zero), ("1;2;x".ToVector2Int(';'), "1;2".ToVector3(';')));
    }

    [Fact]
    public void Sequences_keep_their_order_and_the_first_wins_a_tie()
    {
        string[] words = ["fly", "frog", "toad", "bee"];

        Assert.Equal(("frog", "fly"), (words.MaxByOrDefault(word => word.Length), words.MinByOrDefault(word => word.Length)));
        Assert.Equal([["fly", "bee"], ["frog", "toad"]], words.ToDictionaryOfList(word => word.Length, word => word).Values);
        Assert.Equal([(1, 2), (2, 3), (3, 1)], new[] { 1, 2, 3 }.GetAllPairs(loop: true));
        Assert.Empty(new[] { 1 }.GetAllPairs(loop: false));
    }

    [Fact]
    public void Dictionaries_count_from_nothing_and_convert_what_they_can()
    {
        using var host = new HeadlessHost();
        host.ExpectError("CastExeception: ");
        var counts = new Dictionary<string, double>();
        counts.Increment("kills", 2.5);
        counts.Increment("kills", 2.5);
        var loose = new JsonStringObject("""{ "n": "12", "bad": "x", "day": "monday", "range": { "to": 4 } }""").ToDictionary();

        Assert.Equal((5, 9), (counts.Get("kills"), counts.Get(null, 9)));
        Assert.Equal((12, 0, 0), (loose.GetCastValue<int>("n"), loose.GetCastValue<int>("bad"), loose.GetCastValue<int>("absent")));
        Assert.Equal((DayOfWeek.Monday, 4), (loose.GetCastValue<DayOfWeek>("day"), loose.GetCastValue<Range<int>>("range").to));
    }

    [Fact]
    public void The_first_failing_handler_is_logged_and_stops_the_rest()
    {
        using var host = new HeadlessHost();
        host.ExpectError(" sender:pond");
        var heard = new List<int>();
        EventHandler<int>? handlers = null;
        Assert.False(handlers.SafeInvoke("pond", 1));

        handlers += (_, n) => heard.Add(n);
        Assert.True(handlers.SafeInvoke("pond", 2));

        handlers += (_, _) => throw new InvalidOperationException();
        handlers += (_, n) => heard.Add(-n);
        Assert.False(handlers.SafeInvoke("pond", 3, debug: true));

        Assert.Equal([2, 3], heard);
        Assert.False(ProfilerUtil.beginCalled);
    }

    [Fact]
    public void Member_paths_reach_private_fields_and_break_quietly()
    {
        var frog = new Frog();
        var type = typeof(Frog);

        Assert.Equal("stats.to", ReflectionUtil.GetFieldPath((Frog x) => (object)x.stats.to));
        Assert.Equal((4, typeof(int)), (ReflectionUtil.GetFieldValueFromPath(frog, ref type, "stats.to"), type));
        Assert.Equal(frog.stats, ReflectionUtil.GetParentObject("stats.to", frog));
        Assert.Null(ReflectionUtil.GetFieldInfoFromPath(frog, "stats.missing.to"));

        frog.SetFieldValue("age", 3, inherited: true);
        Assert.Equal(3, ReflectionUtil.GetPropertyValue(frog, "Age"));
        Assert.Throws<MissingFieldException>(() => frog.GetFieldValue("age"));
    }

    [Fact]
    public void Hierarchy_searches_go_depth_first_through_any_number_of_levels()
    {
        using var host = new HeadlessHost();
        var root = new SceneObject("a").Transform;
        var deep = new SceneObject("b", new SceneObject("a", root).Transform).Transform;
        _ = new SceneObject("b", root);

        Assert.Equal("/a/a/b", deep.GetFullPath());
        Assert.Same(root, root.FindRecursively("a"));
        Assert.Same(deep.Parent, root.FindRecursively("a", excludeSelf: true));
        Assert.Same(deep, root.FindRecursivelyWithPath("a/b"));
        Assert.Null(root.FindRecursivelyWithPath("c/b"));
        Assert.Same(deep.SceneObject, SceneObjectUtil.FindAtSpecificScene(Scenes.Active, "b"));
    }

    [Fact]
    public void A_component_is_added_once_and_never_to_a_destroyed_object()
    {
        using var host = new HeadlessHost();
        var owner = new SceneObject("Owner");
        var destructions = 0;
        owner.AddOrGetComponent<SceneObjectListener>().destroyed.Subscribe(_ => destructions++);
        Assert.Same(owner.GetComponent<SceneObjectListener>(), owner.Transform.AddOrGetComponent<SceneObjectListener>());

        owner.DestroyNow();

        Assert.Equal(1, destructions);
        Assert.Null(owner.AddOrGetComponent<SceneObjectListener>());
    }

    private class Animal
    {
        private readonly int age = 1;

        private int Age => age;
    }

    private sealed class Frog : Animal
    {
        internal Range<int> stats = new(2, 4);
    }
}
