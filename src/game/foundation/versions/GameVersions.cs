/// <summary>The version and build number of the application, shipped as a built-in resource.</summary>
public class GameVersions : DataObject
{
    private const string ResourcePath = "GameVersions";

    private static GameVersions? _instance;

    [Serialized] private string appVersion = "";
    [Serialized] private string buildNumber = "";

    static GameVersions() => StaticState.OnReset(() => _instance = null);

    /// <summary>The shipped asset. Null only when the content lacks it.</summary>
    public static GameVersions Instance => (_instance = _instance.OrNone() ?? Resources.Load<GameVersions>(ResourcePath))!;

    public string AppVersion
    {
        get => appVersion;
        set => appVersion = value;
    }

    public string BuildNumber
    {
        get => buildNumber;
        set => buildNumber = value;
    }
}
