/*
 * Keeps an index of creatable types by short and full name, and decides whether a type is the
 * project's own from its assembly's name. Find consults the index first and only on a miss indexes
 * the loaded own assemblies, along with the own assemblies they reference, before looking once
 * more. Include feeds the same index and can be called ahead of any lookup.
 */
using System.Reflection;

namespace Overleap.Engine;

/// <summary>The project's own types by name: the only ones that content can have created.</summary>
public static class TypeCatalog
{
    private const string OwnAssemblyPrefix = "Overleap";

    private static readonly HashSet<Assembly> assemblies = [];
    private static readonly Dictionary<string, List<Type>> byName = [];
    /// <summary>
    /// Holds the verdict per assembly, so the assembly name is examined only for the first type
    /// asked about.
    /// </summary>
    private static readonly Dictionary<Assembly, bool> ownership = [];

    public static bool IsOwn(Type type)
    {
        if (!ownership.TryGetValue(type.Assembly, out var isOwn))
            ownership[type.Assembly] = isOwn = IsOwn(type.Assembly.GetName());
        return isOwn;
    }

    /// <summary>The one concrete type of that short or full name that fits <paramref name="expected"/>, or none.</summary>
    public static Type? Find(string name, Type expected)
    {
        if (Lookup(name, expected) is { } known)
            return known;

        IncludeLoadedAssemblies();
        return Lookup(name, expected);
    }

    public static void Include(Assembly assembly)
    {
        // Recording the assembly before its scan ends the recursion for assemblies already visited
        // and keeps their types from being listed twice.
        if (!assemblies.Add(assembly))
            return;

        foreach (var type in assembly.GetTypes().Where(IsCreatable))
        {
            Add(type.Name, type);
            // A type without a namespace has equal names; adding it twice under one key would make
            // Lookup take it for two candidates.
            if (type.FullName != type.Name)
                Add(type.FullName!, type);
        }

        foreach (var reference in assembly.GetReferencedAssemblies().Where(IsOwn))
            Include(Assembly.Load(reference));
    }

    private static bool IsCreatable(Type type) => type is { IsAbstract: false, ContainsGenericParameters: false, Name: not ['<', ..] };

    private static bool IsOwn(AssemblyName assembly) => assembly.Name?.StartsWith(OwnAssemblyPrefix, StringComparison.Ordinal) == true;

    /// <summary>
    /// Filtering by the expected type comes first, so a shared short name is no clash when one
    /// candidate fits. If A.Door and B.Door both fit, "Door" finds none but "A.Door" finds the
    /// first.
    /// </summary>
    private static Type? Lookup(string name, Type expected) =>
        byName.GetValueOrDefault(name)?.FindAll(expected.IsAssignableFrom) switch
        {
            [var only] => only,
            var several => several?.Find(type => type.FullName == name),
        };

    private static void IncludeLoadedAssemblies()
    {
        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies().Where(assembly => IsOwn(assembly.GetName())))
            Include(assembly);
    }

    private static void Add(string name, Type type)
    {
        if (!byName.TryAdd(name, [type]))
            byName[name].Add(type);
    }
}
