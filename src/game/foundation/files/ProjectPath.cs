/// <summary>A path, seen from the project folder, the data folder or the resources folder.</summary>
public class ProjectPath
{
    private const string AssetFolderName = "Assets";

    public string absolutePath = "";

    public static string assetFolderPath => Application.DataPath;

    /// <summary>The folder that holds the data folder.</summary>
    public static string projectFolderPath => assetFolderPath.Replace("/" + AssetFolderName, "");

    public string projectAssetPath => absolutePath.Replace(assetFolderPath, AssetFolderName);

    /// <summary>The path below the resources folder without its extension, or empty for a path elsewhere.</summary>
    public string projectResourcePath => absolutePath.Contains(ResourceFolderPrefix)
        ? absolutePath.Replace(ResourceFolderPrefix, "").Replace(Path.GetExtension(absolutePath), "")
        : "";

    public string fileNameWithoutExtension => Path.GetFileNameWithoutExtension(absolutePath);

    private static string ResourceFolderPrefix => assetFolderPath + "/Resources/";

    public static ProjectPath CreateWithAbsolutePath(string path) => new() { absolutePath = path };

    public static ProjectPath CreateWithProjectAssetPath(string assetPath) => CreateWithAbsolutePath(projectFolderPath + "/" + assetPath);

    public static ProjectPath CreateWithProjectResourcePath(string path) => CreateWithAbsolutePath(ResourceFolderPrefix + path);

    public static bool DirectoryExists(string assetPath) => Directory.Exists(Path.Combine(projectFolderPath, assetPath));

    public static void CreateDirectory(string assetPath) => Directory.CreateDirectory(Path.Combine(projectFolderPath, assetPath));

    public static bool FileExist(string assetPath) => File.Exists(Path.Combine(projectFolderPath, assetPath));
}
