using System.Text;
using Newtonsoft.Json;

namespace Overleap.Engine;

/// <summary>Small settings kept between runs. They reach the disk on <see cref="Save"/> and on quit.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static Dictionary<string, string>? values;
    private static bool changed;

    static Preferences() => StaticState.OnReset(() => (values, changed) = (null, false));

    private static string FilePath => Path.Combine(Application.PersistentDataPath, FileName);

    private static Dictionary<string, string> Values => values ??= Read();

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) ?? fallback;

    public static void SetString(string key, string value)
    {
        Values[key] = value;
        changed = true;
    }

    public static void Save()
    {
        if (!changed)
            return;

        Directory.CreateDirectory(Application.PersistentDataPath);
        var json = JsonConvert.SerializeObject(Values, Formatting.Indented);
        AtomicFile.Write(FilePath, stream => stream.Write(Encoding.UTF8.GetBytes(json)));
        changed = false;
    }

    private static Dictionary<string, string> Read()
    {
        if (!File.Exists(FilePath))
            return [];

        try
        {
            return JsonConvert.DeserializeObject<Dictionary<string, string>>(File.ReadAllText(FilePath)) ?? [];
        }
        catch (JsonException exception)
        {
            // The reader's message can run to several lines of advice for programmers; the first says what is wrong.
            Log.Warning($"The preferences are damaged and start anew: {exception.Message.Split('\n')[0].TrimEnd()}");
            return [];
        }
    }
}
