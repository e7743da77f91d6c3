namespace Overleap.Engine;

/// <summary>An asset that is just serialised fields. Its JSON names its class under "$type".</summary>
public abstract class DataObject : Asset
{
    public const string Kind = "data";

    [Serialized]
    public override string Name { get; set; } = "";

    public static T Create<T>() where T : DataObject => (T)Create(typeof(T));

    /// <summary>None when the project has no such class.</summary>
    public static DataObject? Create(string typeName) => TypeCatalog.Find(typeName, typeof(DataObject)) is { } type ? Create(type) : null;

    public static DataObject Create(Type type) => (DataObject)Activator.CreateInstance(type, nonPublic: true)!;

    private sealed class Loader() : AssetLoader(DataObject.Kind, typeof(DataObject))
    {
        public override Asset Load(AssetEntry entry) => entry.ReadJson().Read<DataObject>();
    }
}

public static class DataObjectExtensions
{
    /// <summary>A copy of the serialised members. Other assets that they refer to are shared.</summary>
    public static T Copy<T>(this T original) where T : DataObject
    {
        var copy = (T)DataObject.Create(original.GetType());
        new ValueCopier(new() { [original] = copy }).CopyMembers(original, copy);
        return copy;
    }
}
