using Newtonsoft.Json;

/// <summary>Keeps one object as JSON, inside a record stream, in a file of the persistent data folder.</summary>
public class SaveFileHandler<TSaveData> where TSaveData : class, new()
{
    private JsonSerializer? _jsonObjectDeserializer;
    private string? _saveFilePath;

    public JsonSerializer jsonObjectDeserializer => _jsonObjectDeserializer ??= JsonSerializer.Create(serializeSettings);

    /// <summary>What is put before every file name, separator included.</summary>
    public string saveFilePath
    {
        get => _saveFilePath ??= Application.PersistentDataPath + "/";
        set => _saveFilePath = value;
    }

    private static JsonSerializerSettings serializeSettings => GameJsonSerializationSettings.SaveFileJsonSerializationSettings;

    /// <summary>Writes the object. With <paramref name="async"/> a pool thread does, and the data must not change meanwhile.</summary>
    public void WriteSaveFile(string saveFileName, TSaveData data, bool async = false)
    {
        var path = saveFilePath + saveFileName;
        if (async)
            Task.Run(() => Write(path, data)).Forget();
        else
            Write(path, data);
    }

    /// <summary>The stored object, or a new one when there is none to read. A file that cannot be read in full is kept aside.</summary>
    public TSaveData ReadSaveFile(string saveFileName)
    {
        var path = saveFilePath + saveFileName;
        if (FileIO.LoadFileData(path) is not { } json)
            return new TSaveData();

        if (!serializeSettings.TryRead<TSaveData>(json, out var data) || data is null)
            FileIO.KeepAside(path);
        return data ?? new TSaveData();
    }

    public void DeleteSaveFile(string saveFileName) => FileIO.DeleteFile(saveFilePath + saveFileName);

    public bool IsSaveFileExists(string saveFileName) => FileIO.Exists(saveFilePath + saveFileName);

    /// <summary>The time of the last write, in whole seconds since 1970 in universal time.</summary>
    public long GetSaveFileModifiedDate(string saveFileName) =>
        (long)(File.GetLastWriteTimeUtc(saveFilePath + saveFileName) - DateTime.UnixEpoch).TotalSeconds;

    public string SerializeSaveFile(TSaveData saveFileData) => serializeSettings.Write(saveFileData);

    public TSaveData DeserializeSaveFile(string? str) => serializeSettings.Read<TSaveData>(str) ?? new TSaveData();

    private void Write(string path, TSaveData data)
    {
        try
        {
            FileIO.SaveDataToFile(path, SerializeSaveFile(data));
        }
        catch (JsonException error)
        {
            Log.Error(error.Message);
        }
    }
}
