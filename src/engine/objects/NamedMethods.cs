using System.Reflection;

namespace Overleap.Engine;

/// <summary>Finds and calls the methods that content names, such as those of clip events.</summary>
public static class NamedMethods
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<(Type, string), MethodInfo[]> cache = [];

    /// <summary>The instance methods of that name with at most one required parameter, the most derived first.</summary>
    public static MethodInfo[] Find(Type type, string name)
    {
        if (!cache.TryGetValue((type, name), out var methods))
        {
            var own = type.GetMethods(Declared).Where(method => method.Name == name && !method.IsGenericMethod);
            own = own.Where(method => method.GetParameters().Skip(1).All(parameter => parameter.IsOptional));
            cache[(type, name)] = methods = [.. own, .. type.BaseType is { } parent ? Find(parent, name) : []];
        }

        return methods;
    }

    /// <summary>Prefers a method that takes the argument to one that needs none. A failure inside it is logged.</summary>
    public static bool TryCall(object target, string name, object? argument)
    {
        var methods = Find(target.GetType(), name);
        var taker = methods.FirstOrDefault(method =>
            method.GetParameters() is [var first, ..] && first.ParameterType.IsInstanceOfType(argument));
        if ((taker ?? methods.FirstOrDefault(method => method.GetParameters().All(parameter => parameter.IsOptional))) is not { } chosen)
            return false;

        object?[] arguments = [.. chosen.GetParameters().Select((_, i) => i == 0 && taker is not null ? argument : Type.Missing)];
        Log.Guard(() => (chosen.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null) as Task)?.Forget());
        return true;
    }
}
