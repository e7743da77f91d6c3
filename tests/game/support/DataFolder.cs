/// <summary>A temporary data folder that outlives a host, for tests that restart the game.</summary>
public sealed class DataFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("overleap-").FullName;

    public string SaveFile => System.IO.Path.Combine(Path, GameSaveManager.GetSaveFileName());

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
