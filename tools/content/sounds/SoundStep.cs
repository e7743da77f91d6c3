/*
 * Turns each recipe of each sound file into one audio clip, or into one for each entry of its
 * Series. With a Series of 0 and 3, "hit" gives "hit1" as written and "hit2" three semitones
 * higher; with none it gives just "hit".
 */
using Newtonsoft.Json.Linq;

namespace Overleap.Content;

/// <summary>Synthesises content/sounds. The recipe "hit" in battle.json becomes the clip "battle/hit".</summary>
public sealed class SoundStep : IContentStep
{
    public void Run(ContentBuild build) => build.ForEach(build.Files("sounds"), file =>
    {
        foreach (var (name, json) in file.ReadJson().ExpectObject().Entries())
        {
            var recipe = json.Read<SoundRecipe>();
            var variants = recipe.Series.Select((semitones, i) => ($"{name}{i + 1}", semitones)).DefaultIfEmpty((name, 0));
            foreach (var (clip, semitones) in variants)
            {
                // Copies in a series share their JSON, so the semitones must be in the key to keep
                // their bytes apart.
                var bytes = build.Cached([AudioClip.Kind, json.ToString(), $"{semitones}"], () => Synthesise(recipe, semitones, json));
                build.Add(new AssetEntry($"{file.AssetPath}/{clip}", AudioClip.Kind, bytes) { SourceFile = file.FullPath });
            }
        }
    });

    private static byte[] Synthesise(SoundRecipe recipe, int semitones, JToken place)
    {
        try
        {
            return AudioClip.Encode(Synthesiser.SampleRate, Synthesiser.Render(recipe, semitones));
        }
        catch (FormatException exception)
        {
            throw place.Error(exception.Message);
        }
    }
}
