using System.Runtime.CompilerServices;
using Newtonsoft.Json.Linq;

namespace Overleap.Engine;

/// <summary>
/// Short JSON forms, such as [1, 2] for a vector. A type registers its own from its static constructor. The short form of a
/// record is used for everything but a JSON object, which still fills it member by member.
/// </summary>
public static class ValueReaders
{
    private static readonly Dictionary<Type, (Func<JToken, ValueReader, object?> Read, bool ReadsObjects)> readers = [];

    static ValueReaders()
    {
        Register(token => new Vector2(Numbers(token, 2)));
        Register(token => token is JArray { Count: 2 } ? token.Read<Vector2>().ToVector3() : new Vector3(Numbers(token, 3)));
        Register(token => new Vector4(Numbers(token, 4)));
        Register(token => MathEx.FromEuler(token.Read<Vector3>()));
        Register(token => token.Read<int[]>() is [var x, var y] ? new Vector2Int(x, y) : throw token.Error("expected 2 numbers"));
        Register(token => Numbers(token, 4) is var n ? new Rect(n[0], n[1], n[2], n[3]) : default);
        Register(token =>
            Color.TryParse(token.ToString(), out var color) ? color : throw token.Error("expected a colour such as \"#6fcf57\""));
        Register(token => TimeSpan.FromSeconds(token.Read<double>()));
    }

    /// <param name="readsObjects">Whether the reader takes JSON objects too.</param>
    public static void Register<T>(Func<JToken, T> read, bool readsObjects = false) => Register((token, _) => read(token), readsObjects);

    /// <summary>For forms that hold references, which the given reader resolves.</summary>
    public static void Register<T>(Func<JToken, ValueReader, T> read, bool readsObjects = false) =>
        readers[typeof(T)] = ((token, reader) => read(token, reader), readsObjects);

    internal static bool Has(Type type)
    {
        if (TypeCatalog.IsOwn(type))
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
        return readers.ContainsKey(type);
    }

    internal static Func<JToken, ValueReader, object?>? Find(Type type, JToken token) =>
        Has(type) && readers[type] is var (read, readsObjects) && (readsObjects || token is not JObject) ? read : null;

    /// <summary>A list of numbers, or one number that stands for them all.</summary>
    private static float[] Numbers(JToken token, int count)
    {
        if (token is not JArray list)
            return [.. Enumerable.Repeat(token.Read<float>(), count)];
        return list.Count == count ? list.Read<float[]>() : throw token.Error($"expected {count} numbers");
    }
}
