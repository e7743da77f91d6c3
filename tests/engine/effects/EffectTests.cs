/*
 * Runs particle systems, trails, debug lines and a showcase scene on a headless host, and checks
 * counts, stop reports, drawn quads and allocations. The particle tests go through Particles,
 * which spawns a system that plays at once, with a StopCounter beside it that counts its stop
 * callbacks. Where the picture matters, a DrawPass turns the scene into batches of vertices, seen
 * through a Camera that the test adds. Time moves through the host's Step and Advance, so each
 * check follows one of them.
 */
namespace Overleap.Engine.Tests;

public sealed class EffectTests
{
    /// <summary>
    /// Without a loop, emission lasts one second, so a rate of 10.5 gives 10 whole particles. With
    /// a loop and a delay of 0.5 it runs for 1.5 of the two seconds, and 15.75 gives 15. Bursts
    /// multiply by their count, 2 * 3 = 6, and the maximum cuts 50 down to 20.
    /// </summary>
    [Theory]
    [InlineData(""" "burst": 7 """, 7)]
    [InlineData(""" "burst": 2, "burstCount": 3 """, 6)]
    [InlineData(""" "rate": 10.5 """, 10)]
    [InlineData(""" "rate": 10.5, "loop": true, "delay": 0.5 """, 15)]
    [InlineData(""" "burst": 50, "maxParticles": 20 """, 20)]
    public void Two_seconds_of_emission_give_what_the_rate_and_bursts_say(string emission, int expected)
    {
        using var host = new HeadlessHost();
        // Each particle lives for at least 5 seconds, so none dies within the two and the count
        // equals the number emitted.
        ParticleSystem system = Particles(host, $""" "lifetime": [5, 6], {emission} """);

        host.Advance(2f);
        Assert.Equal(expected, system.ParticleCount);
    }

    /// <summary>
    /// Clearing removes the particles at once, so the report is there after a single step. With
    /// StopEmitting the last ones still live for up to a second, and the report has to wait for
    /// them.
    /// </summary>
    [Theory]
    [InlineData(ParticleStopBehavior.StopEmittingAndClear, 1)]
    [InlineData(ParticleStopBehavior.StopEmitting, 0)]
    public void A_stopped_system_reports_once_after_its_last_particle_is_gone(ParticleStopBehavior behavior, int reportsAtOnce)
    {
        using var host = new HeadlessHost();
        ParticleSystem system = Particles(host, """ "loop": true, "rate": 30, "lifetime": 1 """);
        var listener = system.GetComponent<StopCounter>()!;
        host.Advance(3f);

        system.Stop(behavior);
        host.Step();
        Assert.Equal(reportsAtOnce, listener.Stops);
        // Two seconds outlast the life of one second, and the count must still be 1 in both cases,
        // so a report is never repeated.
        host.Advance(2f);
        Assert.Equal((1, 0, false), (listener.Stops, system.ParticleCount, system.IsPlaying));
    }

    [Fact]
    public void A_burst_runs_out_by_itself_and_can_be_played_again()
    {
        using var host = new HeadlessHost();
        ParticleSystem system = Particles(host, """ "burst": 5, "lifetime": 0.2 """);
        // A wait of 0.3 outlasts the life of 0.2, so each of the two plays ends and reports once.
        host.Advance(0.3f);
        system.Play();
        host.Advance(0.3f);
        Assert.Equal(2, system.GetComponent<StopCounter>()!.Stops);
    }

    [Fact]
    public void A_ring_spreads_its_burst_evenly_and_each_particle_changes_size_speed_and_colour_with_its_age()
    {
        // Size falls from 1 to 0 in a life of one second, so an error in age gives the same error
        // in width. This allows for about one frame of it.
        const float OneFrameOfLife = 0.02f;
        using var host = new HeadlessHost();
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        Particles(host, """
            "burst": 4, "lifetime": 1, "shape": "Ring", "shapeScale": 2, "direction": 0, "speed": 2, "size": 1,
            "speedOverLife": { "0": 1, "0.25": 0, "1": 0 }, "sizeOverLife": { "0": 1, "1": 0 }, "colorOverLife": ["#f00", "#00f"]
            """);

        host.Advance(0.5f);

        // A quad is drawn as six vertices, so each chunk is one particle.
        var quads = new DrawPass().Run().Batches[0].Vertices.ToArray().Chunk(6).ToArray();
        Assert.Equal(4, quads.Length);
        // The ring's scale of 2 is its diameter, so particles start at a distance of 1. Speed
        // falls from 2 to 0 in a quarter of a second, which adds 2 * 0.25 / 2 = 0.25.
        Assert.All(quads, quad => Assert.Equal(1.25f, Centre(quad).Length(), 0.02f));
        Assert.Equal([-135, -45, 45, 135], quads.Select(quad => (int)MathF.Round(Degrees(Centre(quad)))).Order());
        Assert.All(quads, quad => Assert.Equal(0.5f, Width(quad), OneFrameOfLife));
        // Half way from red to blue is 128, 0, 128. The 12 is the sum over the three channels and
        // allows for a frame of difference in age.
        Assert.All(quads, quad => Assert.InRange(Distance(quad[0].Color, new PackedColor(128, 0, 128, 255)), 0, 12));

        Vector2 World(Vector2 screen) => camera.ScreenToWorldPoint(new Vector3(screen, 0)).AsVector2();
        // The two triangles share opposite corners, so counting those twice does not move the mean
        // away from the centre.
        Vector2 Centre(ScreenVertex[] quad) => World(quad.Aggregate(Vector2.Zero, (sum, v) => sum + v.Position) / quad.Length);
        float Width(ScreenVertex[] quad) => World(new(quad.Max(v => v.Position.X), 0)).X - World(new(quad.Min(v => v.Position.X), 0)).X;
        static int Distance(PackedColor a, PackedColor b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B);
        static float Degrees(Vector2 point) => MathF.Atan2(point.Y, point.X) * 180 / MathF.PI;
    }

    [Fact]
    public void A_trail_follows_its_object_and_is_gone_after_its_time()
    {
        using var host = new HeadlessHost();
        var pass = new DrawPass();
        SceneObject piece = host.Spawn("""{ "TrailRenderer": { "time": 0.2 } }""");
        new SceneObject("Camera").AddComponent<Camera>();
        piece.Transform.TweenPosition(new Vector3(2f, 0f, 0f), 0.3f);

        host.Advance(0.3f);
        Assert.Equal(1, pass.Run().Batches.Length);
        // The object stopped moving when its tween ended, so 0.25 seconds later even the newest
        // part of the trail is older than its 0.2.
        host.Advance(0.25f);
        Assert.Equal(0, pass.Run().Batches.Length);
    }

    [Fact]
    public void A_debug_line_lasts_its_time_or_one_frame()
    {
        using var host = new HeadlessHost();
        DebugLines.Add(Vector3.Zero, Vector3.One, Color.White);
        DebugLines.Add(Vector3.Zero, Vector3.One, Color.Black, 1f);

        // The white line has no duration and is gone after its frame. The black one lasts for 1
        // second: it is still there at 0.5 and gone at 1.1.
        host.Advance(0.5f);
        Assert.Equal(Color.Black, Assert.Single(DebugLines.Lines).Color);
        host.Advance(0.6f);
        Assert.Empty(DebugLines.Lines);
    }

    [Fact]
    public void A_scene_of_running_effects_is_updated_and_drawn_without_allocating()
    {
        using var host = new HeadlessHost();
        var pass = new DrawPass();
        SceneObject showcase = host.Spawn(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "effects", "showcase.json")));
        var tile = new Tile { sprite = new Sprite(Texture.White) };
        showcase.GetComponentInChildren<Tilemap>()!.SetTile(new Vector2Int(0, 0), tile);
        // Lets the buffers and pools grow to their full size first, so that the 60 frames measured
        // afterwards show just the steady state.
        Play(frames: 300);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Play(frames: 60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // A scene that draws nothing would pass the check above too, so this makes sure that there
        // was something to draw.
        Assert.Equal(2, pass.List.Batches.Length);

        void Play(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                host.Step();
                pass.Run();
            }
        }
    }

    /// <summary>
    /// The fields are put in after a comma, so they must be one or more complete JSON members. The
    /// callback action and the StopCounter on the same object belong together: the counter hears of
    /// a stop through that callback.
    /// </summary>
    private static ParticleSystem Particles(HeadlessHost host, string fields) => host
        .Spawn($$"""{ "ParticleSystem": { "playOnEnable": true, "stopAction": "callback", {{fields}} }, "StopCounter": {} }""")
        .GetComponent<ParticleSystem>()!;
}

public sealed class StopCounter : Component, IParticleStopListener
{
    public int Stops { get; private set; }

    public void OnParticleSystemStopped() => Stops++;
}
