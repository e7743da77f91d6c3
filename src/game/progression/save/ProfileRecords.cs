// Records for a player profile. No member of GameSave holds them, so they never reach the save file.

public class PlayerDataCollection
{
    public string playerId = Guid.NewGuid().ToString();
    public string? playerName;
    public bool questionnaireOffered;
    public bool questionnaireOpened;
    public bool questionnaireAnswered;
    public string? remoteConfig;
    public DateTime lastRatingPromptTime;
    public bool rated;
}

public class CommonSettingDataCollection
{
    public string? language;
    public float musicVolume = 1;
    public float soundVolume = 1;
    public int qualityLevel;
    public bool notificationOn = true;
    public bool showDamageNumbers = true;
    public bool showFrameRate;
}

public class CustomizationDataCollection
{
    public string? selectedColorTool;
    public List<Color> customColors = [];
}

public class CloudSaveData
{
    public bool isLinked;
    public string? cloudSaveId;
    public DateTime cloudSaveTime;
}
