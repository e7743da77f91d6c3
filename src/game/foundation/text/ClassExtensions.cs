using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Reflection;

/// <summary>Small operations on texts, boxed values, bit flags and members known by name.</summary>
public static class ClassExtensions
{
    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? text) => string.IsNullOrEmpty(text);

    public static bool IsNotNullOrEmpty([NotNullWhen(true)] this string? text) => !string.IsNullOrEmpty(text);

    /// <summary>The text before the first separator, or all of it.</summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? GetFirst(this string? text, char separator) => text?.Split(separator)[0];

    /// <summary>The text after the last separator, or all of it.</summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? GetLast(this string? text, char separator) => text?[(text.LastIndexOf(separator) + 1)..];

    /// <summary>Moves the first characters to the end.</summary>
    public static string Shift(this string text, int count) => text[count..] + text[..count];

    [return: NotNullIfNotNull(nameof(input))]
    public static string? FirstCharToUpper(this string? input) =>
        input.IsNullOrEmpty() ? input : char.ToUpper(input[0], CultureInfo.CurrentCulture) + input[1..];

    /// <summary>Reads numbers in the format of the device's locale.</summary>
    public static float[] ToFloatArray(this string input, char separator) => [.. input.Split(separator).Select(ParseFloat)];

    public static Vector2Int ToVector2Int(this string data, char separator) =>
        data.Split(separator) is [var x, var y, ..] ? new Vector2Int(int.Parse(x), int.Parse(y)) : default;

    public static Vector2 ToVector2(this string data, char separator) =>
        data.Split(separator) is [var x, var y, ..] ? new Vector2(ParseFloat(x), ParseFloat(y)) : default;

    public static Vector3 ToVector3(this string data, char separator) =>
        data.Split(separator) is [var x, var y, var z, ..] ? new Vector3(ParseFloat(x), ParseFloat(y), ParseFloat(z)) : default;

    /// <summary>Whether either text starts with the other.</summary>
    public static bool CustomStartsWith(this string a, string b) =>
        a.StartsWith(b, StringComparison.Ordinal) || b.StartsWith(a, StringComparison.Ordinal);

    /// <summary>Whether either text ends with the other.</summary>
    public static bool CustomEndsWith(this string a, string b) =>
        a.EndsWith(b, StringComparison.Ordinal) || b.EndsWith(a, StringComparison.Ordinal);

    public static bool IsInt(this object? value) => value is short or ushort or int or uint;

    public static bool IsLong(this object? value) => value is long or ulong;

    public static bool IsDecimal(this object? value) => value is float or double or decimal;

    public static bool IsNumber(this object? value) => value is byte or sbyte || value.IsInt() || value.IsLong() || value.IsDecimal();

    public static bool IsBool(this object? value) => value is bool;

    public static bool IsType<T>(this object? obj) => obj is T;

    /// <summary>Whether a bit is set. Here and in the other bit operations the index is taken modulo 32.</summary>
    public static bool GetBool(this int num, int idx) => (num & (1 << idx)) != 0;

    public static int SetTrue(this int num, int idx) => num | (1 << idx);

    public static int SetFalse(this int num, int idx) => num & ~(1 << idx);

    public static int SetBool(this int num, int idx, bool b) => b ? num.SetTrue(idx) : num.SetFalse(idx);

    public static int FlipBool(this int num, int idx) => num ^ (1 << idx);

    /// <summary>A field's value. With <paramref name="inherited"/> private fields of bases count, and a missing field gives null.</summary>
    public static object? GetFieldValue(this object source, string name, bool inherited = false) =>
        FindField(source, name, inherited)?.GetValue(source);

    public static void SetFieldValue(this object source, string name, object? value, bool inherited = false) =>
        FindField(source, name, inherited)?.SetValue(source, value);

    /// <summary>Calls a method of any visibility, if the object has one of that name.</summary>
    public static void CallMethod(this object obj, string methodName, params object?[] parameters) =>
        obj.GetType().GetMethod(methodName, ReflectionUtil.InstanceMembers)?.Invoke(obj, parameters);

    public static T? GetAttribute<T>(this object e, string memberName) where T : Attribute =>
        e.GetType().GetMember(memberName)[0].GetCustomAttribute<T>();

    private static float ParseFloat(string text) => float.Parse(text, CultureInfo.CurrentCulture);

    private static FieldInfo? FindField(object source, string name, bool inherited) =>
        inherited ? ReflectionUtil.FindInheritedField(source.GetType(), name) : ReflectionUtil.RequireField(source.GetType(), name);
}
