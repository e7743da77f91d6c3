using System.Runtime.Serialization;
using System.Security.Cryptography;
using System.Text;

/// <summary>File operations: the save container, and small readers and writers for text, bytes and tables.</summary>
public static class FileIO
{
    private const string UnreadableSuffix = ".unreadable-";
    private const int FingerprintBytes = 4;

    public static bool Exists(string? path) => File.Exists(path);

    /// <summary>Writes the text as a record stream. The old file stays whole until the new one is complete on disk.</summary>
    public static void SaveDataToFile(string fullpath, string saveData) =>
        AtomicFile.Write(fullpath, file => file.Write(TextRecord.Encode(saveData)));

    /// <summary>The text of a record stream, or null for a missing, empty or unreadable file. An unreadable one is kept aside.</summary>
    public static string? LoadFileData(string fullpath)
    {
        var bytes = ReadIfPresent(fullpath);
        if (bytes.Length == 0)
            return null;

        try
        {
            return TextRecord.Decode(bytes);
        }
        catch (SerializationException)
        {
            Log.Error("save serialization error");
            KeepAside(fullpath);
            return null;
        }
    }

    /// <summary>Copies a damaged file to a name made from its content, so that no later save or damage overwrites the copy.</summary>
    public static void KeepAside(string path)
    {
        var bytes = File.ReadAllBytes(path);
        var fingerprint = Convert.ToHexStringLower(SHA256.HashData(bytes), 0, FingerprintBytes);
        File.WriteAllBytes(path + UnreadableSuffix + fingerprint, bytes);
    }

    public static void DeleteFile(string filePath)
    {
        if (!Exists(filePath))
        {
            Log.Info("NOT exists: " + filePath);
            return;
        }

        Log.Info(filePath + " exists, deleting...");
        File.Delete(filePath);
    }

    public static void CreateMissingFolder(string savePath) => Directory.CreateDirectory(savePath);

    public static bool WriteStringToFile(string filePath, string data, bool append)
    {
        try
        {
            using var writer = new StreamWriter(filePath, append);
            writer.Write(data);
            return true;
        }
        catch (Exception error) when (IsFileFailure(error))
        {
            return false;
        }
    }

    /// <summary>The file's lines joined with nothing between them.</summary>
    public static string ReadFileToStrings(string filePath) => string.Concat(ReadFileToStringsArray(filePath));

    /// <summary>The file's lines, as far as they can be read.</summary>
    public static List<string> ReadFileToStringsArray(string filePath)
    {
        var lines = new List<string>();
        try
        {
            foreach (var line in File.ReadLines(filePath))
                lines.Add(line);
            return lines;
        }
        catch (Exception error) when (IsFileFailure(error))
        {
            return lines;
        }
    }

    public static bool ByteArrayToFile(string fileName, byte[] byteArray)
    {
        try
        {
            File.WriteAllBytes(fileName, byteArray);
            return true;
        }
        catch (Exception error) when (IsFileFailure(error))
        {
            Console.WriteLine("Exception caught in process: {0}", error);
            return false;
        }
    }

    /// <summary>Writes the first row's column names, then each row's values in its own order. Row keys are not written.</summary>
    public static void SaveDictToCSV(string pathToCsv, Dictionary<string, Dictionary<string, string>> data)
    {
        var table = new StringBuilder();
        foreach (var row in data.Values)
        {
            if (table.Length == 0)
                AppendCsvLine(table, row.Keys);
            AppendCsvLine(table, row.Values);
        }

        File.WriteAllText(pathToCsv, table.ToString());
    }

    private static void AppendCsvLine(StringBuilder table, IEnumerable<string> cells) =>
        table.AppendJoin(',', cells.Select(QuoteCsvCell)).Append('\n');

    private static string QuoteCsvCell(string cell) => cell.AsSpan().ContainsAny(",\"\r\n") ? $"\"{cell.Replace("\"", "\"\"")}\"" : cell;

    // An existence test would also say "no" for a file in a forbidden folder, and that must not pass for a new player.
    private static byte[] ReadIfPresent(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (IOException error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return [];
        }
    }

    private static bool IsFileFailure(Exception error) =>
        error is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException;
}
