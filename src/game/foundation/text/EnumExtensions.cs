using System.Reflection;

public static class EnumExtensions
{
    /// <summary>The value's name, or null when it has none of its own.</summary>
    public static string? GetName(this Enum value) => Enum.GetName(value.GetType(), value);

    /// <summary>The enumeration's name and the value's, as in "GameState.GameOver".</summary>
    public static string GetFullName(this Enum myEnum, char separator = '.') => $"{myEnum.GetType().Name}{separator}{myEnum}";

    public static bool IsDefinedEnum(this Enum value) => Enum.IsDefined(value.GetType(), value);

    public static T ParseTo<T>(this string text, bool ignoreCase = false) where T : struct, Enum => Enum.Parse<T>(text, ignoreCase);

    public static T? GetAttribute<T>(this Enum value) where T : Attribute =>
        value.GetType().GetField(value.ToString())?.GetCustomAttribute<T>();
}
