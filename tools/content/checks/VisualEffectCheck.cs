/*
 * Checks that each effect template can be spawned by its name, and that it stops or lasts as the
 * records using it require. Check loads the templates once into a dictionary by name, which both
 * kinds of rule share.
 */
namespace Overleap.Content;

/// <summary>Effect templates can be spawned, and suit the records that name them.</summary>
public sealed class VisualEffectCheck : TableCheck
{
    private const string Folder = "effects";

    /// <summary>The templates that the game spawns by name; those in sub-folders are only their parts.</summary>
    public static IEnumerable<string> TemplateNames(ContentBuild build) =>
        build.Files($"templates/{Folder}").Select(file => file.AssetPath).Where(path => !path.Contains('/'));

    protected override void Check()
    {
        var templates = TemplateNames(Build).ToDictionary(name => name, name => Resources.Load<Template>($"{Folder}/{name}")!.Root);
        // The root's name must equal the file's name exactly.
        foreach (var name in templates.Keys.Where(name => !CanBeSpawned(templates[name], name)))
            Build.Fail($"templates/{Folder}/{name}.json: the root needs an {nameof(EffectPlayer)} and the name of its file");

        // Empty and unknown names are passed over here; ReferenceCheck reports the unknown ones.
        foreach (var effect in Config.effectConfig.Where(effect => templates.ContainsKey(effect.vfxId)))
            Require(!IsLasting(templates[effect.vfxId]), effect, nameof(effect.vfxId), "a template that never stops would hang the turn");
        foreach (var status in Config.statusEffectConfig.Where(status => templates.ContainsKey(status.vfxId)))
            Require(IsLasting(templates[status.vfxId]), status, nameof(status.vfxId), "a status shows only a template with \"neverStop\"");
    }

    private static bool CanBeSpawned(SceneObject root, string name) => root.Name == name && root.GetComponent<EffectPlayer>() is not null;

    /// <summary>
    /// A template without VisualEffectData counts as one that stops, so it suits an effect but
    /// fails for a status effect.
    /// </summary>
    private static bool IsLasting(SceneObject template) => template.GetComponent<VisualEffectData>() is { neverStop: true };
}
