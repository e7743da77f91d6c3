using Newtonsoft.Json.Linq;

namespace Overleap.Engine;

/// <summary>
/// Follows references. An asset is named by its path. An object is "." (this one), "Child/Path", "../Sibling", "#Name" (the
/// nearest object of that name) or "@template/path"; ":Type" or ":Type#2" after it chooses among its components.
/// </summary>
internal static class References
{
    public static EngineObject Resolve(JToken token, Type type, SceneObject? origin)
    {
        var text = token.ToString();
        if (type.IsAssignableTo(typeof(Asset)))
            return FindAsset(text.TrimStart('@'), type) ?? throw token.Error($"there is no {type.Name} \"{text}\"");

        var parts = text.Split(':', 2);
        var target = FindObject(parts[0], origin, token) ?? throw token.Error($"there is no object \"{parts[0]}\"");
        if (parts.Length == 1 && type.IsInstanceOfType(target))
            return target;

        var choice = parts.Length == 2 ? parts[1].Split('#') : [];
        var number = choice is [_, var digits] && int.TryParse(digits, out var parsed) ? parsed : 1;
        return target.Components
            .Where(component => type.IsInstanceOfType(component) && (choice.Length == 0 || IsCalled(component.GetType(), choice[0])))
            .ElementAtOrDefault(number - 1) ?? throw token.Error($"\"{text}\" has no such {type.Name}");
    }

    /// <summary>":Type" after the path chooses among assets that share it.</summary>
    private static Asset? FindAsset(string path, Type type)
    {
        if (path.Split(':') is [var shared, var typeName])
            return TypeCatalog.Find(typeName, type) is { } chosen ? FindAsset(shared, chosen) : null;
        return AssetStore.Find(path, type) ?? (type == typeof(Sprite) ? SpriteAtlas.BindLate(path) : null);
    }

    private static bool IsCalled(Type? type, string name) => type is not null && (type.Name == name || IsCalled(type.BaseType, name));

    private static SceneObject? FindObject(string path, SceneObject? origin, JToken token)
    {
        if (path.StartsWith('@'))
            return AssetStore.Find<Template>(path[1..])?.Root;
        if (!path.StartsWith('#'))
            return origin?.Transform.Find(path)?.SceneObject;

        var parts = path[1..].Split('/', 2);
        return FindNearest(parts[0], origin?.Transform, token)?.Find(parts.ElementAtOrDefault(1) ?? "")?.SceneObject;
    }

    /// <summary>Widens the search one ancestor at a time, so that a nested template finds its own objects first.</summary>
    private static Transform? FindNearest(string name, Transform? scope, JToken token)
    {
        if (scope is null)
            return null;

        var matches = Array.FindAll(scope.GetComponentsInChildren<Transform>(includeInactive: true), candidate => candidate.Name == name);
        if (matches.Length == 0)
            return FindNearest(name, scope.Parent, token);

        var shallowest = matches.GroupBy(Depth).MinBy(group => group.Key)!.ToArray();
        return shallowest is [var only] ? only : throw token.Error($"{shallowest.Length} objects in {scope.Name} are named \"{name}\"");
    }

    private static int Depth(Transform transform) => transform.Parent is null ? 0 : Depth(transform.Parent) + 1;
}
