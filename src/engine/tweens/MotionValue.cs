using Newtonsoft.Json.Linq;

namespace Overleap.Engine;

/// <summary>An authored value that stands for a number, a vector, a colour or a flag, whichever the animated property takes.</summary>
/// <param name="IsPair">Whether only x and y were written.</param>
public readonly record struct MotionValue(Vector4 Vector, bool IsPair = false)
{
    static MotionValue() => ValueReaders.Register(Read);

    /// <summary>One number fills every component.</summary>
    public MotionValue(float uniform) : this(new Vector4(uniform)) { }

    /// <summary>The vector, with a given z when none was written.</summary>
    public Vector3 ToVector3(float z) => new(Vector.X, Vector.Y, IsPair ? z : Vector.Z);

    private static MotionValue Read(JToken json) => json switch
    {
        JArray { Count: 2 } => new(new Vector4(json.Read<Vector2>(), 1f, 1f), IsPair: true),
        JArray { Count: 3 } => new(new Vector4(json.Read<Vector3>(), 1f)),
        { Type: JTokenType.Boolean } => new((bool)json ? 1f : 0f),
        { Type: JTokenType.String } => new(json.Read<Color>().ToVector4()),
        _ => new(json.Read<Vector4>()),
    };
}
