/// <summary>Writes the version and build number into its own text.</summary>
public class BuildInfoText : Component
{
    protected override void OnStart() =>
        GetComponent<Text>()!.Value = $"Ver {GameVersions.Instance.AppVersion}({GameVersions.Instance.BuildNumber})";
}
