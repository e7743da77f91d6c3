using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

/// <summary>The base of every configuration record: an id, the text keys that derive from it, and free parameters.</summary>
public class StaticGameConfig : DataObject, IInitializable
{
    private static readonly string[] ResourceExtensions = [".json", ".fbx"];

    public string id = "";

    /// <summary>Settings that depend on the kind of record, as one JSON object.</summary>
    public JsonStringObject? parameters;

    private readonly Dictionary<Type, object?> cachedParams = [];
    private Dictionary<string, float>? _parameterDict;

    /// <summary>The text key of the record's name.</summary>
    public virtual string displayName => id + "_name";

    /// <summary>The text key of the record's description.</summary>
    public virtual string desc => id + "_desc";

    /// <summary>The top-level numbers of <see cref="parameters"/>.</summary>
    public Dictionary<string, float> parameterDict => _parameterDict ??= ReadNumericParameters();

    public virtual void Initialize()
    {
    }

    /// <summary>The parameters read as a <typeparamref name="T"/>; every caller shares the one object.</summary>
    public T? GetParameters<T>()
        where T : class
    {
        if (parameters is null)
            return null;

        if (!cachedParams.TryGetValue(typeof(T), out var cached))
            cachedParams[typeof(T)] = cached = parameters.ToObject<T>();

        return (T?)cached;
    }

    public virtual void Validate()
    {
        if (string.IsNullOrEmpty(id))
            Reject("");
    }

    /// <summary>An empty id is no reference at all, and so is valid.</summary>
    public bool IsIdValid(string? id, List<string> ids) => string.IsNullOrEmpty(id) || ids.Contains(id);

    public void ValidateId(string? id, List<string> ids)
    {
        if (!IsIdValid(id, ids))
            Reject($" value: {id}");
    }

    public void ValidateIdArray(string[]? idArray, List<string> ids)
    {
        foreach (var element in idArray ?? [])
            ValidateId(element, ids);
    }

    public void ValidateResourcePath(string? path)
    {
        if (string.IsNullOrEmpty(path))
            return;

        if (!ResourceExtensions.Any(extension => File.Exists($"{Application.DataPath}/Resources_AssetBundle/{path}{extension}")))
            Reject($" path:{path}");
    }

    [DoesNotReturn]
    private void Reject(string detail) => throw new GameConfigInvalidException($"config: {GetType().FullName} id: {id}{detail} invalid");

    private Dictionary<string, float> ReadNumericParameters()
    {
        var numbers = new Dictionary<string, float>();
        if (parameters is null || parameters.Empty)
            return numbers;

        try
        {
            foreach (var (name, value) in parameters.ToDictionary())
            {
                if (value is long or double)
                    numbers[name] = Convert.ToSingle(value);
            }
        }
        catch (JsonException)
        {
            // Text that is no JSON object holds no numbers.
        }

        return numbers;
    }
}
