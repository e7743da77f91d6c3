using System.Linq.Expressions;
using System.Reflection;

/// <summary>Reads and writes instance members of any visibility by name, and follows dotted paths of fields.</summary>
public static class ReflectionUtil
{
    internal const BindingFlags InstanceMembers = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private const char PathSeparator = '.';

    // Keyed by the source's type: the answer depends on nothing else, and no object is kept alive.
    private static readonly Dictionary<(Type, string), FieldInfo?> s_FieldInfoFromPaths = [];

    public static object? GetFieldValue(object? source, string name) => FindInheritedField(source?.GetType(), name)?.GetValue(source);

    public static object? GetPropertyValue(object? source, string name) => FindInheritedProperty(source?.GetType(), name)?.GetValue(source);

    public static void SetPropertyValue(object? source, string name, object? value) =>
        FindInheritedProperty(source?.GetType(), name)?.SetValue(source, value);

    /// <summary>The field at the end of a path, going by declared types, or null when the path breaks.</summary>
    public static FieldInfo? GetFieldInfoFromPath(object source, string path)
    {
        var key = (source.GetType(), path);
        if (!s_FieldInfoFromPaths.TryGetValue(key, out var field))
            s_FieldInfoFromPaths[key] = field = ResolvePath(source.GetType(), path);
        return field;
    }

    /// <summary>The value at the end of a path. The type comes back as the last field's, or as null when the path breaks.</summary>
    public static object? GetFieldValueFromPath(object? source, ref Type? baseType, string path)
    {
        foreach (var name in path.Split(PathSeparator))
        {
            baseType = baseType?.GetField(name, InstanceMembers)?.FieldType;
            if (baseType is null)
                return null;
            source = GetFieldValue(source, name);
        }

        return source;
    }

    /// <summary>The object that holds the path's last member.</summary>
    public static object? GetParentObject(string path, object obj) =>
        path.Split(PathSeparator)[..^1].Aggregate((object?)obj, (owner, name) => RequireField(owner!.GetType(), name).GetValue(owner));

    /// <summary>The path that an expression such as <c>x => x.stats.level</c> walks.</summary>
    public static string GetFieldPath<TType, TValue>(Expression<Func<TType, TValue>> expression)
    {
        var body = expression.Body is UnaryExpression { NodeType: ExpressionType.Convert or ExpressionType.ConvertChecked } conversion
            ? conversion.Operand
            : expression.Body;

        var names = new Stack<string>();
        for (var access = body as MemberExpression; access is not null; access = access.Expression as MemberExpression)
            names.Push(access.Member.Name);
        return string.Join(PathSeparator, names);
    }

    internal static FieldInfo RequireField(Type type, string name) =>
        type.GetField(name, InstanceMembers) ?? throw new MissingFieldException(type.Name, name);

    internal static FieldInfo? FindInheritedField(Type? type, string name) =>
        type is null ? null : type.GetField(name, InstanceMembers) ?? FindInheritedField(type.BaseType, name);

    private static PropertyInfo? FindInheritedProperty(Type? type, string name) =>
        type is null ? null : type.GetProperty(name, InstanceMembers) ?? FindInheritedProperty(type.BaseType, name);

    private static FieldInfo? ResolvePath(Type type, string path)
    {
        var names = path.Split(PathSeparator, 2);
        var field = type.GetField(names[0], InstanceMembers);
        return field is not null && names is [_, var rest] ? ResolvePath(field.FieldType, rest) : field;
    }
}
