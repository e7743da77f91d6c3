/*
 * Checks how templates and data objects are read from JSON, copied, nested and overridden, and
 * what a faulty one reports. CreateHost supplies a card template and a rules asset that the card
 * refers to. Wiring holds one of each kind of value that a copy treats differently: a record, a
 * shared asset, and references to objects inside the template.
 */
namespace Overleap.Engine.Tests;

public class TemplateTests
{
    /// <summary>
    /// "#Label" points to an object by name, "." to the object itself and "rules" to an asset. Just
    /// hp is given, so speed keeps the 1.5 from its initializer.
    /// </summary>
    private const string Card = """
        { "Wiring": { "target": "#Label", "stats": { "hp": 3 }, "shared": "rules", "links": { "self": "." } },
          "children": [{ "name": "Box", "children": [{ "name": "Label", "Wiring": {} }, { "name": "Icon" }] }] }
        """;

    [Fact]
    public void A_copy_has_its_own_records_and_inner_references_and_shares_assets()
    {
        using var host = CreateHost();
        var original = Resources.Load<Template>("card")!.Root.GetComponent<Wiring>()!;

        var copy = original.Instantiate();
        copy.stats.hp = 9;

        // References into the template must point to the matching objects of the copy, while the
        // asset stays the same instance.
        Assert.Same(copy.Transform.Find("Box/Label"), copy.Target!.Transform);
        Assert.Same(copy.SceneObject, copy.links["self"]);
        Assert.Same(original.shared, copy.shared);
        Assert.Equal((3, 1.5f), (original.stats.hp, copy.stats.speed));
        // The root of a loaded template is not active itself, but its copy is.
        Assert.Equal((false, true), (original.IsActiveAndEnabled, copy.IsActiveAndEnabled));
    }

    [Fact]
    public void Nested_templates_keep_their_own_wiring_and_take_overrides()
    {
        using var host = CreateHost();
        var root = host.Spawn("""
            { "children": [
                { "template": "card" },
                { "template": "card", "name": "second", "Wiring": { "stats": { "speed": 4 } },
                  "overrides": { "Icon": null, "Label": { "active": false, "Wiring": { "target": "#card" } } } } ] }
            """).Transform;
        var (first, second) = (root.GetChild(0).GetComponent<Wiring>()!, root.GetChild(1).GetComponent<Wiring>()!);

        // An override merges field by field: hp is still 3 from the card, while speed is now 4.
        Assert.Equal((3, 4f), (second.stats.hp, second.stats.speed));
        Assert.True(first.Target!.Transform.IsChildOf(first.Transform));
        // The override's "#card" is looked up in the outer template and finds the first child,
        // which has the name of its template. The second was renamed, so the name is not
        // ambiguous.
        Assert.Same(first, second.Target!.Target);
        Assert.False(second.Target.SceneObject.ActiveSelf);
        Assert.Null(second.Transform.Find("Box/Icon"));
    }

    [Fact]
    public void A_data_object_keeps_its_class_and_is_copied_deeply()
    {
        using var host = CreateHost();
        var original = Resources.Load<Rules>("rules")!;

        var copy = original.Copy();
        copy.levels[0].hp++;

        Assert.Equal(("rules", 8, 7), (copy.Name, copy.levels[0].hp, original.levels[0].hp));
        Assert.IsType<Rules>(DataObject.Create("Rules"));
    }

    [Fact]
    public void A_type_that_stores_other_fields_than_it_works_with_is_told_before_a_copy_and_after_each_fill()
    {
        using var host = CreateHost();
        host.AddAsset("names.data", """{ "$type": "Names", "stored": "Ada,Bo" }""");
        var loaded = Resources.Load<Names>("names")!;
        // Changes the list alone, and stored still reads "Ada,Bo". Cy reaches the copy only
        // because OnBeforeSerialize rewrites stored first, and OnAfterDeserialize then splits it
        // for the copy.
        loaded.working.Add("Cy");

        var copy = loaded.Copy();

        Assert.Equal(["Ada", "Bo", "Cy"], copy.working);
        Assert.NotSame(loaded.working, copy.working);
    }

    /// <summary>
    /// Each message is matched in part, by the place or the reason that matters for its case. A
    /// $type that is not a kind of Rules is turned down like an unknown name, and "bad" inside
    /// bad.template is caught as a loop. The last case has one closing brace too many after a
    /// complete object.
    /// </summary>
    [Theory]
    [InlineData("""{ "Wirng": {} }""", "bad.template(1): Wirng: there is no component")]
    [InlineData("""{ "children": [{ "Wiring": { "stats": { "mp": 1 } } }] }""", "children[0].Wiring.stats.mp: Stats has no field")]
    [InlineData("""{ "Wiring": { "stats": { "hp": 1.5 } } }""", "stats.hp: expected a Int32")]
    [InlineData("""{ "Wiring": { "target": "#Nobody" } }""", "Wiring.target: there is no object")]
    [InlineData("""{ "Wiring": { "shared": "lost" } }""", "there is no Rules \"lost\"")]
    [InlineData("""{ "Wiring": { "shared": { "$type": "System.IO.FileInfo" } } }""", "there is no Rules called")]
    [InlineData("""{ "template": "card", "overrides": { "Lable": {} } }""", "overrides.Lable: 0 objects")]
    [InlineData("""{ "children": [{ "template": "bad" }] }""", "holds itself")]
    [InlineData("""{ "colour": 1 }""", "no setting \"colour\"")]
    [InlineData("""{ "name": "a" } }""", "bad.template")]
    public void A_fault_names_the_file_and_the_place(string json, string message)
    {
        using var host = CreateHost();
        host.AddAsset("bad.template", json);
        Assert.Contains(message, Assert.Throws<ContentException>(() => Resources.Load<Template>("bad")).Message);
    }

    /// <summary>
    /// The caller disposes of the host. The comments inside the rules asset are deliberate, since
    /// they show that data files may contain them.
    /// </summary>
    private static HeadlessHost CreateHost()
    {
        var host = new HeadlessHost();
        host.AddAsset("rules.data", """{ "$type": "Rules", "levels": [/* the only one */ { "hp": 7 }] } // fine""");
        host.AddAsset("card.template", Card);
        return host;
    }

    [Serializable]
    public sealed class Stats
    {
        public int hp;
        public float speed = 1.5f;
    }

    public sealed class Rules : DataObject
    {
        public List<Stats> levels = [];
    }

    /// <summary>Stores its names as one line of text and works with a list.</summary>
    public sealed class Names : DataObject, ISerializationHooks
    {
        public string stored = "";

        /// <summary>
        /// Left out of what is stored, so its content travels only through the two hooks below.
        /// </summary>
        [NonSerialized] public List<string> working = [];

        public void OnBeforeSerialize() => stored = string.Join(',', working);

        /// <summary>
        /// Builds a new list on each fill, so a copy does not share one with its source.
        /// </summary>
        public void OnAfterDeserialize() => working = [.. stored.Split(',')];
    }

    public sealed class Wiring : Component
    {
        public Stats stats = new();
        public Rules? shared;
        public Dictionary<string, SceneObject> links = [];

        /// <summary>
        /// Filled from the key "target" in the JSON, even though the property starts with a capital
        /// and its setter is private.
        /// </summary>
        [Serialized] public Wiring? Target { get; private set; }
    }
}
