namespace Overleap.Desktop;

/// <summary>Keeps a second copy of the game off a data folder in use, since each would save over the other's progress.</summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "running.lock";

    // What the runtime reports for a file that another process holds locked: a sharing violation, or "would block" on Linux and macOS.
    private static readonly int[] HeldElsewhere = [32, 11, 35];

    private readonly FileStream? held;

    private DataFolderLock(FileStream? held) => this.held = held;

    /// <summary>Holds the folder until disposed, or says in its message that another copy does. The system lets go if the process dies.</summary>
    /// <remarks>A folder that takes no file gets no lock: nothing can be saved there, and the game says so when it tries.</remarks>
    public static DataFolderLock Take(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            return new(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, 1, FileOptions.DeleteOnClose));
        }
        catch (IOException error) when (HeldElsewhere.Contains(error.HResult & 0xFFFF))
        {
            throw new IOException($"another copy of Overleap is already using the data folder {folder}.", error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return new(null);
        }
    }

    public void Dispose() => held?.Dispose();
}
