/*
 * Builds the tree in two passes over an outline in which templates and overrides are already
 * merged. Create walks that outline parent first, making each object with its transform and
 * components, and adds every component with its JSON statements to one list shared by the whole
 * recursion. Build then fills the fields from that list.
 */
using Newtonsoft.Json.Linq;

namespace Overleap.Engine;

/// <summary>Turns a scene or template file into a sleeping object tree: first every object and component, then their fields.</summary>
internal static class ObjectBuilder
{
    public static SceneObject Build(AssetEntry entry)
    {
        var unfilled = new List<(Component Component, List<JObject> Statements)>();
        var root = Create(ObjectOutline.Read(entry), null, unfilled);
        // Filling waits until the whole tree stands, because a field may refer to an object or
        // component that is created later.
        foreach (var (component, statements) in unfilled)
            new ValueReader(component.SceneObject).Fill(component, [.. statements]);
        return root;
    }

    private static SceneObject Create(ObjectOutline outline, Transform? parent, List<(Component, List<JObject>)> unfilled)
    {
        var isActive = outline.Setting("active")?.Read<bool>() ?? true;
        var created = new SceneObject(outline.Name, CreateTransform(outline, parent), isActive)
        {
            Layer = outline.Setting("layer")?.Read<int>() ?? parent?.SceneObject.Layer ?? 0,
        };
        created.Transform.Attach(parent);

        foreach (var (key, statements) in outline.Components)
        {
            // The part after "#" only tells components of one type apart, so "Image#2" looks up
            // "Image".
            var type = TypeCatalog.Find(key.Split('#')[0], typeof(Component));
            if (type is null || type.IsAssignableTo(typeof(Transform)))
                throw statements[0].Error($"there is no component \"{key}\"");
            unfilled.Add((created.AddComponent(type), statements));
        }

        foreach (var child in outline.Children)
            Create(child, created.Transform, unfilled);
        return created;
    }

    private static Transform CreateTransform(ObjectOutline outline, Transform? parent)
    {
        var position = outline.Setting("position")?.Read<Vector3>();
        // Under a RectTransform, an object that gives neither rect nor position still gets a
        // rectangle, which fills its parent. A position without a rect makes a plain Transform.
        var hasRect = outline.Rect.Count > 0 || (parent is RectTransform && position is null);
        var transform = hasRect ? RectReader.Read(outline.Rect) : new Transform();
        if (position is not null)
            transform.LocalPosition = position.Value;

        // A lone angle turns about z, and a flat scale leaves z alone.
        if (outline.Setting("rotation") is { } rotation)
            transform.LocalEulerAngles = rotation is JArray ? rotation.Read<Vector3>() : new Vector3(0, 0, rotation.Read<float>());
        if (outline.Setting("scale") is { } scale)
            transform.LocalScale = scale is JArray { Count: 3 } ? scale.Read<Vector3>() : scale.Read<Vector2>().ToVector3(1);
        return transform;
    }
}
