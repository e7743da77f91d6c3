using System.Collections;
using System.Runtime.CompilerServices;

namespace Overleap.Engine;

/// <summary>Copies serialised members deeply.</summary>
/// <param name="copies">The counterparts of the objects being copied. References to any others are shared.</param>
internal sealed class ValueCopier(Dictionary<EngineObject, EngineObject> copies)
{
    public void CopyMembers(object source, object target)
    {
        (source as ISerializationHooks)?.OnBeforeSerialize();
        foreach (var member in SerializedMember.Of(source.GetType()))
            member.Set(target, Copy(member.Get(source)));
        (target as ISerializationHooks)?.OnAfterDeserialize();
    }

    private object? Copy(object? value)
    {
        switch (value)
        {
            case null or string or Enum or bool or int or float:
                return value;
            case EngineObject reference:
                return copies.GetValueOrDefault(reference, reference);
            case Array array:
                return CopyItems((IList)array.Clone());
        }

        var type = value.GetType();
        if (value is IList && SerializedMember.ElementOf(type) is not null)
            return CopyItems((IList)Activator.CreateInstance(type, [value])!);
        if (value is IDictionary dictionary and not ISerializationHooks)
            return CopyEntries(dictionary);

        // A value with no serialised members, such as a colour or a curve, does not change and is shared.
        if (!SerializedMember.IsRecord(type) || SerializedMember.Of(type).Length == 0)
            return value;

        // A boxed struct is a private copy already, and keeps its other fields this way.
        var copy = type.IsValueType ? RuntimeHelpers.GetObjectValue(value) : Activator.CreateInstance(type, nonPublic: true)!;
        CopyMembers(value, copy);
        return copy;
    }

    private IList CopyItems(IList items)
    {
        for (var i = 0; i < items.Count; i++)
            items[i] = Copy(items[i]);
        return items;
    }

    private IDictionary CopyEntries(IDictionary source)
    {
        var copy = (IDictionary)Activator.CreateInstance(source.GetType())!;
        foreach (DictionaryEntry entry in source)
            copy[entry.Key] = Copy(entry.Value);
        return copy;
    }
}
