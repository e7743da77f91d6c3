/// <summary>
/// Drives the shared object pool through spawning, releasing and topping up, and checks which
/// instances come back and how many the pool counts. Each test opens a HeadlessHost and loads a
/// "spark" template, whose PoolWitness writes down the pool callbacks it receives. Counts are read
/// indirectly: Status makes the pool print a line and takes that line from the host's log.
/// </summary>
public class ObjectPoolManagerTests
{
    private static ObjectPoolManager Pools => ObjectPoolManager.Instance;

    [Fact]
    public void A_released_instance_is_used_again_and_hears_of_each_move()
    {
        using var host = new HeadlessHost();
        var spark = Spark(host);
        var first = Pools.SpawnObject(spark, new Vector3(1, 2, 0), Quaternion.Identity);
        Assert.Equal((true, new Vector3(1, 2, 0)), (first.ActiveInHierarchy, first.Transform.Position));

        Pools.ReleaseObject(first);
        Assert.False(first.ActiveSelf);

        Assert.Same(first, Pools.SpawnObject(spark));
        // The only spare went out one line earlier, so this spawn has to make a second instance,
        // which gives two in use out of two.
        Assert.NotSame(first, Pools.SpawnObject(spark));
        // The first pair comes from the first spawn alone, since a new instance enters the pool
        // before it leaves it; the second pair is the release and the reuse.
        Assert.Equal(["enter", "exit", "enter", "exit"], first.GetComponent<PoolWitness>()!.Heard);
        Assert.Equal("Object Pool for Prefab: spark In Use: 2 Total 2", Status(host));
    }

    [Fact]
    public void A_second_release_destroys_the_instance_and_the_next_spawn_passes_over_it()
    {
        using var host = new HeadlessHost();
        var spark = Spark(host);
        var first = Pools.SpawnObject(spark);

        Pools.ReleaseObject(first);
        Pools.ReleaseObject(first);
        host.Step();

        Assert.False(first.IsAlive());
        Assert.True(Pools.SpawnObject(spark).IsAlive());
    }

    [Fact]
    public void A_top_up_fills_an_empty_pool_but_ends_one_short_when_there_were_spares()
    {
        using var host = new HeadlessHost();
        var spark = Spark(host);

        Pools.SpawnObject(spark, ensurePoolSize: 3);
        Assert.EndsWith("In Use: 1 Total 4", Status(host));

        // Three spares and one instance in use already exist, and the total stops at 6, which is
        // five spares rather than six.
        Pools.EnsurePoolSize(spark, 6);
        Assert.EndsWith("In Use: 1 Total 6", Status(host));
    }

    /// <summary>
    /// At 10 a second, below 60 frames a second, the spawn returns with one of three extras made
    /// and still counted as in use; at 100 a second all three are ready and idle at once.
    /// </summary>
    [Theory]
    [InlineData(10, "In Use: 2 Total 2")]
    [InlineData(100, "In Use: 1 Total 4")]
    public void A_top_up_slower_than_the_frame_rate_makes_one_instance_a_frame(int perSecond, string atOnce)
    {
        using var host = new HeadlessHost();
        FrameLoop.TargetFrameRate = 60;
        Pools.preloadCountPerSecond = perSecond;

        Pools.SpawnObject(Spark(host), ensurePoolSize: 3);
        Assert.EndsWith(atOnce, Status(host));

        host.Step(4);
        Assert.EndsWith("In Use: 1 Total 4", Status(host));
    }

    private static SceneObject Spark(HeadlessHost host)
    {
        host.AddAsset("spark.template", """{ "name": "spark", "PoolWitness": {} }""");
        return Resources.Load<Template>("spark")!.Root;
    }

    private static string Status(HeadlessHost host)
    {
        Pools.PrintStatus();
        // Reads the newest log entry, so nothing else may log after PrintStatus.
        return host.Log[^1].Message;
    }

    private sealed class PoolWitness : Component, IPoolableObject
    {
        public List<string> Heard { get; } = [];

        public void OnEnterPool() => Heard.Add("enter");

        public void OnExitPool() => Heard.Add("exit");

        public void OnPreloaded() => Heard.Add("preloaded");
    }
}
