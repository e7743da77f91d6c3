using Newtonsoft.Json.Linq;

namespace Overleap.Engine;

/// <summary>
/// One object of a scene or template with everything that is said about it: by the template it extends, by its own entry and by
/// the overrides of outer files. Statements keep their tokens, so an error names the file that made it.
/// </summary>
internal sealed class ObjectOutline
{
    private static readonly string[] settingNames = ["name", "active", "layer", "position", "rotation", "scale"];

    private readonly Dictionary<string, JToken> settings = [];

    public string Name => settings.GetValueOrDefault("name")?.ToString() ?? Components.Keys.FirstOrDefault() ?? "Object";

    /// <summary>Statements about the rectangle, earliest first.</summary>
    public List<JToken> Rect { get; } = [];

    /// <summary>Statements about each component, earliest first, by its key ("Image", or "Image#2" for a second one).</summary>
    public OrderedDictionary<string, List<JObject>> Components { get; } = [];

    public List<ObjectOutline> Children { get; } = [];

    private IEnumerable<ObjectOutline> Descendants => Children.SelectMany(child => child.Descendants.Prepend(child));

    public static ObjectOutline Read(AssetEntry entry) => Read(entry, []);

    public JToken? Setting(string name) => settings.GetValueOrDefault(name);

    private static ObjectOutline Read(AssetEntry entry, string[] extending)
    {
        var json = entry.ReadJson();
        var outline = Read(json, [.. extending, entry.Key]);
        if (json["name"] is null)
            outline.settings["name"] = entry.Name;
        return outline;
    }

    private static ObjectOutline Read(JToken token, string[] extending)
    {
        var json = token.ExpectObject();
        var outline = json["template"] is { } path ? ReadBase(path, extending) : new ObjectOutline();
        outline.Apply(json, extending, mayExtend: true);
        return outline;
    }

    private static ObjectOutline ReadBase(JToken path, string[] extending)
    {
        var entry = AssetStore.FindEntry(path.ToString().TrimStart('@'), Template.Kind)
            ?? throw path.Error($"there is no template \"{path}\"");
        return extending.Contains(entry.Key) ? throw path.Error($"the template \"{path}\" holds itself") : Read(entry, extending);
    }

    private void Apply(JObject json, string[] extending, bool mayExtend)
    {
        string[] inherited = [.. Components.Keys];
        foreach (var (key, value) in json.Entries())
        {
            if (settingNames.Contains(key))
                settings[key] = value;
            else if (key == "rect")
                ApplyRect(value);
            else if (key == "children")
                Children.AddRange(value.ExpectArray().Select(child => Read(child, extending)));
            else if (key is [var initial, ..] && char.IsUpper(initial))
                ApplyComponent(key, value, inherited);
            else if (key != "overrides" && !(key == "template" && mayExtend))
                throw value.Error($"an object has no setting \"{key}\"");
        }

        foreach (var (path, changes) in json["overrides"]?.ExpectObject().Entries() ?? [])
            ApplyOverride(path, changes, extending);
    }

    private void ApplyRect(JToken rect)
    {
        // Sizes and offsets mean something else under new anchors, so a new anchor starts afresh.
        if (rect is not JObject json || json.ContainsKey("anchor"))
            Rect.Clear();
        Rect.Add(rect);
    }

    private void ApplyComponent(string key, JToken value, string[] inherited)
    {
        if (value.Type == JTokenType.Null)
        {
            if (!Components.Remove(key))
                throw value.Error($"there is no {key} to remove");
        }
        else
        {
            if (!Components.ContainsKey(key))
                AddComponent(key, inherited);
            Components[key].Add(value.ExpectObject());
        }
    }

    /// <summary>A subclass of an inherited component takes its place, and all that was said about it.</summary>
    private void AddComponent(string key, string[] inherited)
    {
        var type = TypeCatalog.Find(key, typeof(Component));
        var replaced = Array.Find(inherited, other => Components.ContainsKey(other)
            && TypeCatalog.Find(other, typeof(Component)) is { } parent && type?.IsSubclassOf(parent) == true);
        if (replaced is null)
            Components.Add(key, []);
        else
            Components.SetAt(Components.IndexOf(replaced), key, Components[replaced]);
    }

    private void ApplyOverride(string path, JToken changes, string[] extending)
    {
        var target = this;
        foreach (var name in path.TrimStart('#').Split('/'))
        {
            var matches = target.Children.FindAll(child => child.Name == name) is { Count: > 0 } direct
                ? direct
                : [.. target.Descendants.Where(descendant => descendant.Name == name)];
            target = matches is [var only] ? only : throw changes.Error($"{matches.Count} objects in {target.Name} are named \"{name}\"");
        }

        if (changes.Type == JTokenType.Null)
            Descendants.Prepend(this).First(parent => parent.Children.Contains(target)).Children.Remove(target);
        else
            target.Apply(changes.ExpectObject(), extending, mayExtend: false);
    }
}
