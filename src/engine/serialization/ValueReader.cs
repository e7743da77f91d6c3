/*
 * Turns JSON tokens into values of a requested type and writes them into the serialised members of
 * objects. Read chooses a branch from the type and the token, and the list, dictionary and record
 * branches come back to it for their parts. ReadRecord finds or creates the target and hands it to
 * Fill, which passes present member values down so that nested objects merge. Content that does
 * not fit is reported through the token at hand.
 */
using System.Collections;
using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Overleap.Engine;

/// <summary>Fills serialised members from JSON. Absent members keep their defaults; anything unknown is an error.</summary>
/// <param name="origin">The object from which references to other objects are followed.</param>
public sealed class ValueReader(SceneObject? origin = null)
{
    public const string TypeKey = "$type";

    public SceneObject? Origin => origin;

    public T Read<T>(JToken token) => (T)Read(token, typeof(T))!;

    /// <param name="current">The member's present value. A record is filled in place, so its unstated members keep their values.</param>
    public object? Read(JToken token, Type type, object? current = null)
    {
        var underlying = Nullable.GetUnderlyingType(type);
        // A JSON null suits reference types and nullable value types; for a plain value type such
        // as int it is an error.
        if (token.Type == JTokenType.Null)
            return type.IsValueType && underlying is null ? throw token.Error($"expected a {type.Name}") : null;

        type = underlying ?? type;
        if (type.IsEnum)
            return ReadEnum(token, type);
        if (type.IsPrimitive || type == typeof(string))
            return ReadScalar(token, type);
        // Short forms are tried before references, lists and records, so a registered reader takes
        // precedence over those. A JSON object passes on to the later branches unless the reader
        // was registered to take objects.
        if (ValueReaders.Find(type, token) is { } shortForm)
            return ReadShortForm(token, shortForm);
        // A string stands for a reference to an existing object, while a JSON object for the same
        // type goes on to ReadRecord.
        if (type.IsAssignableTo(typeof(EngineObject)) && token.Type == JTokenType.String)
            return References.Resolve(token, type, origin);
        if (SerializedMember.ElementOf(type) is { } element)
            return ReadList(token.ExpectArray(), type, element);
        // A token such as {"keys": ["a"], "values": [1]} is not read as two entries but goes to
        // ReadRecord, which fills the stored form.
        if (SerializedMember.EntryOf(type) is [var key, var value] && !IsParallelLists(token))
            return ReadDictionary(token.ExpectObject(), type, key, value);
        return ReadRecord(token.ExpectObject(), type, current);
    }

    /// <summary>Applies statements about one target in order, so that later ones override earlier ones.</summary>
    public void Fill(object target, params JObject[] statements)
    {
        for (var i = 0; i < statements.Length; i++)
        {
            foreach (var (name, token) in statements[i].Entries())
            {
                // A later value that is not an object replaces the member whole, so the earlier
                // one is not even read; a JSON null counts as such a value. Objects merge instead:
                // {"a": {"x": 1}} followed by {"a": {"y": 2}} sets both x and y.
                if (name == TypeKey || statements.Skip(i + 1).Any(later => later[name] is not (null or JObject)))
                    continue;

                var member = SerializedMember.Find(target.GetType(), name)
                    ?? throw token.Error($"{target.GetType().Name} has no field \"{name}\"");
                // Set is needed even after filling in place, because Get returns a boxed copy of a
                // struct member.
                member.Set(target, Read(token, member.Type, token is JObject ? member.Get(target) : null));
            }
        }

        (target as ISerializationHooks)?.OnAfterDeserialize();
    }

    private static bool IsParallelLists(JToken token) => token is JObject json && json["keys"] is JArray && json["values"] is JArray;

    private static object ReadScalar(JToken token, Type type)
    {
        // The token kind must match before any conversion: 5 is accepted for a float, but 5.0 is
        // not for an int, nor is "5".
        var fits = Type.GetTypeCode(type) switch
        {
            TypeCode.String or TypeCode.Char => token.Type == JTokenType.String,
            TypeCode.Boolean => token.Type == JTokenType.Boolean,
            TypeCode.Single or TypeCode.Double => token.Type is JTokenType.Float or JTokenType.Integer,
            _ => token.Type == JTokenType.Integer,
        };
        return fits ? Convert(((JValue)token).Value, type, token) : throw token.Error($"expected a {type.Name}");
    }

    private static object Convert(object? value, Type type, JToken place)
    {
        // A fitting token can still fail here, as 300 does for a byte. Dictionary keys also arrive
        // here, as text, so "12" becomes the int 12.
        try
        {
            return System.Convert.ChangeType(value, type, CultureInfo.InvariantCulture)!;
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or InvalidCastException)
        {
            throw place.Error($"{value} is no {type.Name}");
        }
    }

    /// <summary>By name or number; flags are joined with "|" or ",".</summary>
    private static object ReadEnum(JToken token, Type type) => ParseEnum(token.ToString(), type, token);

    /// <summary>
    /// Enum.TryParse separates flags by commas, so "A|B" is parsed as "A,B" and the two values are
    /// combined.
    /// </summary>
    private static object ParseEnum(string text, Type type, JToken place) =>
        Enum.TryParse(type, text.Replace('|', ','), ignoreCase: true, out var value)
            ? value
            : throw place.Error($"\"{text}\" is not one of {string.Join(", ", Enum.GetNames(type))}");

    private object? ReadShortForm(JToken token, Func<JToken, ValueReader, object?> read)
    {
        try
        {
            return read(token, this);
        }
        catch (FormatException exception)
        {
            throw token.Error(exception.Message);
        }
    }

    private IList ReadList(JArray items, Type type, Type element)
    {
        // A typed array is built first, since it is either the result itself or the sequence from
        // which the list's constructor copies.
        var array = Array.CreateInstance(element, items.Count);
        for (var i = 0; i < items.Count; i++)
            array.SetValue(Read(items[i], element), i);
        return type.IsArray ? array : (IList)Activator.CreateInstance(type, [array])!;
    }

    private IDictionary ReadDictionary(JObject json, Type type, Type keyType, Type valueType)
    {
        var dictionary = (IDictionary)Activator.CreateInstance(type)!;
        // Assigning through the indexer lets a later key win when two texts convert to the same
        // key, as "1" and "01" do for int.
        foreach (var (key, token) in json.Entries())
            dictionary[ReadKey(key, keyType, token)] = Read(token, valueType);

        // The entries went straight into the working state, so the stored form has to catch up.
        (dictionary as ISerializationHooks)?.OnBeforeSerialize();
        return dictionary;
    }

    /// <summary>
    /// A key is always text in JSON, so it is wrapped as a string token when its type has a short
    /// form.
    /// </summary>
    private object ReadKey(string key, Type type, JToken place) =>
        type.IsEnum ? ParseEnum(key, type, place)
        : ValueReaders.Has(type) ? Read(new JValue(key), type)!
        : Convert(key, type, place);

    private object ReadRecord(JObject json, Type type, object? current)
    {
        if (json[TypeKey] is { } name)
        {
            type = TypeCatalog.Find(name.ToString(), type) ?? throw name.Error($"there is no {type.Name} called \"{name}\"");
            // The present value may be of another type, so naming a type starts from a new object
            // and its defaults.
            current = null;
        }

        // An asset with a path is shared with others, so it is never changed in place.
        if (current is null or Asset { Path: not "" })
        {
            // These checks guard creation only; a present value that is filled in place has passed
            // them by.
            if (type.IsAbstract)
                throw json.Error($"a {type.Name} needs a \"{TypeKey}\"");
            if (!SerializedMember.IsRecord(type) && !type.IsAssignableTo(typeof(DataObject)))
                throw json.Error($"a {type.Name} cannot be written out here");
            current = Activator.CreateInstance(type, nonPublic: true)!;
        }

        // For a struct, current is a box, so Fill changes that box and the caller receives the
        // changes with it.
        Fill(current, json);
        return current;
    }
}
