/*
 * Checks the arithmetic of transforms and rectangles: how a child's pose follows its parent, what
 * reparenting keeps, and how the views of a rectangle agree. Comparisons that pass through a
 * rotation use AssertNear, the others are exact.
 */
namespace Overleap.Engine.Tests;

public class TransformTests
{
    [Fact]
    public void A_child_follows_its_parent_and_can_keep_its_place_when_it_leaves()
    {
        using var host = new HeadlessHost();
        var parent = host.Spawn("""{ "position": [10, 0], "rotation": 90, "scale": 2, "children": [{ "position": [1, 0] }] }""").Transform;
        var child = parent.GetChild(0);
        // The child's (1, 0) is doubled to (2, 0), turned by 90 degrees to (0, 2) and moved by 10
        // to (10, 2).
        AssertNear(new Vector3(10, 2, 0), child.Position);

        child.HasChanged = false;
        parent.LocalPosition = Vector3.Zero;
        Assert.True(child.HasChanged);

        child.SetParent(null);
        AssertNear(new Vector3(0, 2, 0), child.LocalPosition);
        AssertNear(new Vector3(0, 0, 90), child.EulerAngles);
        // Once the child is a root, its local values equal its former world values. The z scale is
        // 1 because a single number in the JSON scales x and y.
        AssertNear(new Vector3(2, 2, 1), child.LocalScale);
        Assert.Same(parent.SceneObject.Scene, child.SceneObject.Scene);
    }

    /// <summary>
    /// Angles come back between 0 and 360, so -60 returns as 300.
    /// </summary>
    [Fact]
    public void Three_angles_survive_the_trip_through_a_rotation() =>
        AssertNear(new Vector3(20, 130, 300), MathEx.FromEuler(new Vector3(20, 130, -60)).ToEuler());

    [Fact]
    public void Offsets_size_and_position_are_views_of_one_rectangle_that_follows_its_parent()
    {
        using var host = new HeadlessHost();
        var parent = host.Spawn("""
            { "rect": { "size": [400, 200] },
              "children": [{ "rect": { "anchor": "stretch-top", "size": [0, 50], "position": [0, -10], "margin": [20, 0, 60, 0] } }] }
            """).GetComponent<RectTransform>()!;
        var bar = parent.GetChild(0).RectTransform;
        // The width is 400 less the margins of 20 and 60. The edges lie at -180 and 140, so the
        // middle is -20, and y is the top edge at 100 less 10.
        Assert.Equal((new Vector2(320, 50), new Vector3(-20, 90, 0)), (bar.Size, bar.LocalPosition));

        parent.SizeDelta = new Vector2(600, 400);
        Assert.Equal((new Vector2(520, 50), new Vector3(-20, 190, 0)), (bar.Size, bar.LocalPosition));

        bar.LocalPosition = new Vector3(0, 200, 0);
        // The width stays 520, so the edges at -260 and 260 are 40 inside the parent's -300 and
        // 300.
        Assert.Equal((new Vector2(40, -50), new Vector2(-40, 0)), (bar.OffsetMin, bar.OffsetMax));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 1e-3, $"{actual}");

    [Fact]
    public void A_move_within_a_branch_that_is_scaled_to_nothing_keeps_the_pose_for_when_it_grows()
    {
        using var host = new HeadlessHost();
        var body = new SceneObject().Transform;
        var (label, layer) = (new SceneObject("label", body).Transform, new SceneObject("layer", body).Transform);
        (label.LocalPosition, body.LocalScale) = (new Vector3(3, 4, 0), Vector3.Zero);

        // The world scale is zero here and cannot be divided out, so the local pose has to be
        // carried over as it is.
        label.SetParent(layer);
        body.LocalScale = Vector3.One;

        Assert.Equal((new Vector3(3, 4, 0), Vector3.One), (label.Position, label.WorldScale));
    }
}
