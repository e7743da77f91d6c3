namespace Overleap.Content;

/// <summary>Effect templates can be spawned, and suit the records that name them.</summary>
public sealed class VisualEffectCheck : TableCheck
{
    private const string Folder = "effects";

    /// <summary>The templates that the game spawns by name; those in sub-folders are only their parts.</summary>
    public static Dictionary<string, SceneObject> Templates => Resources.LoadAll<Template>(Folder)
        .Where(template => template.Path == $"{Folder}/{template.Name}")
        .ToDictionary(template => template.Name, template => template.Root);

    protected override void Check()
    {
        var templates = Templates;
        foreach (var (name, root) in templates.Where(entry => entry.Value.GetComponent<EffectPlayer>() is null || entry.Value.Name != entry.Key))
            Build.Fail($"templates/{Folder}/{name}.json: the root needs an {nameof(EffectPlayer)} and the name of its file");

        foreach (var effect in Config.effectConfig.Where(effect => templates.ContainsKey(effect.vfxId)))
            Require(!IsLasting(templates[effect.vfxId]), effect, nameof(effect.vfxId), "a template that never stops would hang the turn");
        foreach (var status in Config.statusEffectConfig.Where(status => templates.ContainsKey(status.vfxId)))
            Require(IsLasting(templates[status.vfxId]), status, nameof(status.vfxId), "a status shows only a template with \"neverStop\"");
    }

    private static bool IsLasting(SceneObject template) => template.GetComponent<VisualEffectData>() is { neverStop: true };
}
