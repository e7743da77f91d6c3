using System.Globalization;
using Newtonsoft.Json;

/// <summary>Reading is forgiving and never throws. Writing is strict, because a skipped member would be lost without a word.</summary>
public static class JsonSettingsExtensions
{
    public static string Write(this JsonSerializerSettings settings, object? value)
    {
        using var text = new StringWriter(CultureInfo.InvariantCulture);
        JsonSerializer.Create(new JsonSerializerSettings(settings) { Error = null }).Serialize(text, value);
        return text.ToString();
    }

    /// <summary>As much of the value as can be read, with every error logged. No text gives null.</summary>
    public static T? Read<T>(this JsonSerializerSettings settings, string? json) where T : class
    {
        settings.TryRead<T>(json, out var value);
        return value;
    }

    /// <summary>Like <see cref="Read{T}"/>, and says whether the text was free of errors.</summary>
    public static bool TryRead<T>(this JsonSerializerSettings settings, string? json, out T? value) where T : class
    {
        var isClean = true;
        var serializer = JsonSerializer.Create(settings);
        serializer.Error += (_, _) => isClean = false;
        using var reader = new JsonTextReader(new StringReader(json ?? ""));
        try
        {
            value = serializer.Deserialize<T>(reader);
            return isClean;
        }
        catch (JsonException error)
        {
            // Skipping past a handled error can itself fail when the rest of the text is malformed.
            GameJsonSerializationSettings.LogError(error, reader.Path, null);
            value = null;
            return false;
        }
    }
}
