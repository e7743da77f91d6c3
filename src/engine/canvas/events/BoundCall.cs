using Newtonsoft.Json.Linq;

namespace Overleap.Engine;

/// <summary>A listener set in a scene: <c>{ "target": "#Box", "method": "SetActive", "argument": false }</c>.</summary>
[Serializable]
public sealed class BoundCall
{
    /// <summary>The method is that of the first of its components that has it, or else its own.</summary>
    public SceneObject? Target;

    public string Method = "";

    /// <summary>Without one the method gets the event's value, if it takes one.</summary>
    [Serialized] private object? argument;

    static BoundCall() => ValueReaders.Register(Read, readsObjects: true);

    private IEnumerable<object> Receivers => Target.IsAlive() ? [.. Target.Components, Target] : [];

    internal void Invoke(object? eventValue)
    {
        if (Target.IsAlive() && !Receivers.Any(receiver => NamedMethods.TryCall(receiver, Method, argument ?? eventValue)))
            Log.Error($"{Target.Name} has no method \"{Method}\" that fits the event bound to it");
    }

    private static BoundCall Read(JToken token, ValueReader reader)
    {
        var call = new BoundCall { Target = reader.Origin };
        JToken? given = null;
        foreach (var (key, value) in token.ExpectObject().Entries())
        {
            switch (key.ToLowerInvariant())
            {
                case "target": call.Target = reader.Read<SceneObject>(value); break;
                case "method": call.Method = reader.Read<string>(value); break;
                case "argument": given = value; break;
                default: throw value.Error($"a call has no setting \"{key}\"");
            }
        }

        // The argument is read last, as the type that the method takes.
        var methods = call.Receivers.SelectMany(receiver => NamedMethods.Find(receiver.GetType(), call.Method));
        var method = methods.FirstOrDefault(m => given == null || Fits(given, m.GetParameters().FirstOrDefault()?.ParameterType))
            ?? throw token.Error($"the target has no method \"{call.Method}\"{(given == null ? "" : $" that takes {given}")}");
        if (given != null)
            call.argument = reader.Read(given, method.GetParameters()[0].ParameterType);
        return call;
    }

    /// <summary>Tells apart overloads such as one for a flag and one for an index.</summary>
    private static bool Fits(JToken argument, Type? parameter) => parameter != null && argument.Type switch
    {
        JTokenType.Boolean => parameter == typeof(bool),
        JTokenType.Integer or JTokenType.Float => parameter.IsValueType && parameter != typeof(bool),
        _ => !parameter.IsPrimitive,
    };
}
