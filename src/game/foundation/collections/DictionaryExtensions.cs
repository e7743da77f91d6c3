using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Newtonsoft.Json.Linq;

/// <summary>Look-ups with defaults, and counters that are created on first touch.</summary>
public static class DictionaryExtensions
{
    private const string CastErrorLabel = "CastExeception: ";

    /// <summary>The stored value, or the default when the key is absent or null.</summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static TValue? Get<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey? key, TValue? defaultValue = default) =>
        key is not null && dictionary.TryGetValue(key, out var value) ? value : defaultValue;

    public static object? Get(this Hashtable table, object? key) => key is null ? null : table[key];

    public static TValue AddOrGet<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key) where TValue : new()
    {
        if (!dictionary.TryGetValue(key, out var value))
            dictionary[key] = value = new TValue();
        return value;
    }

    public static void Increment<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key, TValue increment)
        where TValue : INumber<TValue>
    {
        if (!dictionary.TryGetValue(key, out var value))
        {
            dictionary[key] = increment;
            return;
        }

        try
        {
            dictionary[key] = value + increment;
        }
        catch (Exception error)
        {
            Log.Error(CastErrorLabel + error.Message);
        }
    }

    /// <summary>An untyped entry, as JSON gives it, converted to a type. A failure is logged and gives the default.</summary>
    public static T? GetCastValue<T>(this IDictionary<string, object> dictionary, string key)
    {
        if (!dictionary.TryGetValue(key, out var value))
            return default;

        try
        {
            if (value is JObject node)
                return JsonUtil.JsonObjectToType<T>(node);
            if (typeof(T).IsEnum)
                return (T)Enum.Parse(typeof(T), (string)value, ignoreCase: true);
            return (T)Convert.ChangeType(value, typeof(T), CultureInfo.InvariantCulture);
        }
        catch (Exception error)
        {
            Log.Error(CastErrorLabel + error.Message + "Stacktrace: " + error.StackTrace);
            return default;
        }
    }
}
