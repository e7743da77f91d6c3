using System.Reflection;

namespace Overleap.Engine;

/// <summary>A field or property that content fills and instantiation copies.</summary>
public sealed record SerializedMember(string Name, Type Type, Func<object, object?> Get, Action<object, object?> Set)
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, SerializedMember[]> cache = [];

    /// <summary>A type's public fields of storable types and its marked members, those of its bases first.</summary>
    public static SerializedMember[] Of(Type type)
    {
        if (!TypeCatalog.IsOwn(type))
            return [];

        if (!cache.TryGetValue(type, out var members))
        {
            var fields = type.GetFields(Declared).Where(IsStored)
                .Select(field => new SerializedMember(field.Name, field.FieldType, field.GetValue, field.SetValue));
            var properties = type.GetProperties(Declared).Where(IsMarked)
                .Select(property => new SerializedMember(property.Name, property.PropertyType, property.GetValue, property.SetValue));
            cache[type] = members = [.. type.BaseType is { } parent ? Of(parent) : [], .. fields, .. properties];
        }

        return members;
    }

    /// <summary>The member of that name; an exact match wins over one that differs in case.</summary>
    public static SerializedMember? Find(Type type, string name) =>
        Array.FindLast(Of(type), member => member.Name == name)
        ?? Array.FindLast(Of(type), member => member.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>The element type of an array or a list; none for any other type.</summary>
    internal static Type? ElementOf(Type type) => type.IsArray ? type.GetElementType() : ArgumentsOf(type, typeof(List<>))?[0];

    /// <summary>The key and value types of a dictionary or of a class derived from one; none for any other type.</summary>
    internal static Type[]? EntryOf(Type? type) =>
        type is null ? null : ArgumentsOf(type, typeof(Dictionary<,>)) ?? ArgumentsOf(type, typeof(OrderedDictionary<,>))
            ?? EntryOf(type.BaseType);

    /// <summary>Whether the type is a record of serialised members of its own.</summary>
    internal static bool IsRecord(Type type) =>
        TypeCatalog.IsOwn(type) && (type.IsValueType || type.IsDefined(typeof(SerializableAttribute), inherit: false)
            || (type.BaseType is { } parent && IsRecord(parent)));

    private static Type[]? ArgumentsOf(Type type, Type definition) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == definition ? type.GetGenericArguments() : null;

    private static bool IsMarked(MemberInfo member) => member.IsDefined(typeof(SerializedAttribute), inherit: false);

    private static bool IsStored(FieldInfo field) =>
        IsMarked(field)
            || (field is { IsPublic: true, IsInitOnly: false } && !field.IsDefined(typeof(NonSerializedAttribute))
                && IsStorable(field.FieldType));

    private static bool IsStorable(Type type)
    {
        if ((Nullable.GetUnderlyingType(type) ?? ElementOf(type)) is { } inner)
            return IsStorable(inner);

        return type.IsPrimitive || type.IsEnum || type == typeof(string) || type.IsAssignableTo(typeof(EngineObject))
            || IsRecord(type) || ValueReaders.Has(type) || EntryOf(type)?.All(IsStorable) == true;
    }
}
