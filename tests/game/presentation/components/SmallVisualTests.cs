/// <summary>
/// Checks small visual components in a bare HeadlessHost: a line built from stretched sprites,
/// arrows that travel along a line, and a path tween beside a self-destruct timer. Each test spawns
/// an object from an inline description, changes it or lets frames pass, and reads transforms,
/// sizes and colours. The inactive children serve as templates for the visible pieces, so searches
/// for active renderers pass over them.
/// </summary>
public class SmallVisualTests
{
    [Fact]
    public void A_line_keeps_its_segments_and_stretches_them_between_its_points()
    {
        using var host = new HeadlessHost();
        var line = host.Spawn("""
            { MultipleLineRenderer: { lineTemplate: 'Segment' }, children: [{ name: 'Segment', active: false, SpriteRenderer: {} }] }
            """).GetComponent<MultipleLineRenderer>()!;

        line.positionCount = 4;
        // Four points need three segments and two need one; the two left over are switched off and
        // kept.
        line.positionCount = 2;
        line.SetPositions([Vector3.Zero, new Vector3(0, 2, 0)]);
        var segment = Assert.Single(line.GetComponentsInChildren<SpriteRenderer>());
        Assert.Equal(new Vector2(2, 1), segment.Size);
        Assert.Equal(0, Vector3.Distance(new Vector3(1, 1, 90), segment.Transform.EulerAngles), 0.01);

        line.positionCount = 4;
        // Four children are the template and three segments, so growing again made no new ones.
        Assert.Equal((3, 4), (line.GetComponentsInChildren<SpriteRenderer>().Length, line.Transform.ChildCount));
    }

    [Fact]
    public void Arrows_fade_at_the_ends_of_their_line_and_do_not_pile_up()
    {
        using var host = new HeadlessHost();
        var line = host.Spawn("""
            { SpriteRenderer: { size: [4, 1] }, JumpPathArrowAnim: { arrowTemplate: 'Arrow' },
              children: [{ name: 'Arrow', active: false, SpriteRenderer: {} }] }
            """);

        for (var frame = 0; frame < 300; frame++)
        {
            host.Step();
            // The first renderer found belongs to the line itself and is skipped.
            var arrows = line.GetComponentsInChildren<SpriteRenderer>()[1..];
            Assert.InRange(arrows.Length, 2, 4);
            Assert.All(arrows, arrow => Assert.Equal(Opacity(arrow.Transform.LocalPosition.X), arrow.Color.A, 0.11));
        }

        // Opacity rises over the first half unit and falls over the last: 0.25 gives 0.5, and 2,
        // the middle, gives 1.
        static float Opacity(float x) => MathEx.Clamp01(Math.Min(x, 4 - x) / 0.5f);
    }

    [Fact]
    public void A_path_tween_runs_in_real_time_while_self_destruction_waits_for_the_game()
    {
        using var host = new HeadlessHost();
        var mover = host.Spawn(
            "{ PathMoveTween: { target: '.', Points: [[1, 0], [1, 3]], Duration: 1 }, SelfDestruct: { selfdestruct_in: 1 } }");
        var keeper = host.Spawn("{ SelfDestruct: { selfdestruct_in: 0 } }");

        Time.Scale = 0;
        host.Advance(1.1f);
        // With game time halted the tween still finishes, and the object outlives its one-second
        // timer until the scale is back at 1.
        Assert.Equal(new Vector3(1, 3, 0), mover.Transform.Position);

        Time.Scale = 1;
        host.Advance(1.1f);
        Assert.Equal((false, true), (mover.IsAlive(), keeper.IsAlive()));
    }
}
