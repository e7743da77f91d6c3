/*
 * Checks the ways to find objects and components: by type within a branch or everywhere, by path,
 * and by the name of a method. The tests spawn the same Tree, in which each object has a Marker, b
 * is inactive and a1 also has an Echo.
 */
namespace Overleap.Engine.Tests;

public sealed class LookupTests
{
    private const string Tree = """
        { "name": "r", "Marker": {}, "children": [
          { "name": "a", "Marker": {}, "children": [{ "name": "a1", "Marker": {}, "Echo": {} }] },
          { "name": "b", "active": false, "Marker": {} },
          { "name": "c", "Marker": {} }] }
        """;

    [Theory]
    [InlineData(false, "r a a1 c")]
    [InlineData(true, "r a a1 b c")]
    public void Child_search_goes_depth_first_from_the_object_itself(bool includeInactive, string expected)
    {
        using var host = new HeadlessHost();
        var root = host.Spawn(Tree);

        Assert.Equal(expected, string.Join(' ', root.GetComponentsInChildren<Marker>(includeInactive).Select(marker => marker.Name)));
        Assert.Equal(expected, string.Join(' ', SceneObject.FindAll<Marker>(includeInactive).Select(marker => marker.Name)));
        Assert.Equal("r", root.GetComponentInChildren<Marker>()!.Name);
        // The upward search starts at a, the parent of a1, and finds a's own marker before it gets
        // to r.
        Assert.Equal("a", root.Get<Echo>("a1").Transform.Parent!.GetComponentInParent<Marker>()!.Name);
    }

    /// <summary>
    /// Each further part of a path must be a direct child, so "r/a1" fails while "a/a1" works from
    /// the middle of the tree. "/a/a1" fails because a is not a root.
    /// </summary>
    [Theory]
    [InlineData("r/a/a1", false, "a1")]
    [InlineData("a/a1", false, "a1")]
    [InlineData("/a/a1", false, null)]
    [InlineData("a1", false, "a1")]
    [InlineData("r/b", false, null)]
    [InlineData("r/b", true, "b")]
    [InlineData("r/a1", false, null)]
    public void A_path_starts_at_any_object_of_its_first_name_or_with_a_slash_at_a_root(string path, bool includeInactive, string? expected)
    {
        using var host = new HeadlessHost();
        host.Spawn(Tree);

        Assert.Equal(expected, SceneObject.Find(path, includeInactive)?.Name);
    }

    [Fact]
    public void A_named_method_reaches_every_component_that_has_it_with_the_argument_where_it_is_taken()
    {
        using var host = new HeadlessHost();
        var leaf = host.Spawn(Tree).Get<Echo>("a1");

        Assert.True(leaf.SceneObject.CallMethod("Take", 3));
        // "three" does not fit the int overload, so Marker falls back to the one without an
        // argument. Echo has no other and drops the argument both times.
        Assert.True(leaf.SceneObject.CallMethod("Take", "three"));
        Assert.False(leaf.SceneObject.CallMethod("Drop"));

        Assert.Equal(["3", "nothing"], leaf.SceneObject.GetComponent<Marker>()!.Heard);
        Assert.Equal(["nothing", "nothing"], leaf.Heard);
    }

    public class Marker : Component
    {
        public List<string> Heard { get; } = [];

        /// <summary>
        /// Private, which shows that the lookup by name is not limited to public methods.
        /// </summary>
        private void Take(int number) => Heard.Add($"{number}");

        private void Take() => Heard.Add("nothing");
    }

    public sealed class Echo : Component
    {
        public List<string> Heard { get; } = [];

        public void Take() => Heard.Add("nothing");
    }
}
