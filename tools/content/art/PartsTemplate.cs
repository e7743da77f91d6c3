using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Overleap.Content;

/// <summary>Writes the template that puts a drawing's parts together again: an object on each joint, sorted in the order drawn.</summary>
internal static class PartsTemplate
{
    /// <param name="atlas">The name of the atlas that holds the sprites.</param>
    /// <param name="drawing">The whole picture, followed by its parts.</param>
    public static AssetEntry Create(string atlas, List<RenderedSprite> drawing)
    {
        var root = new JObject { [nameof(SortingGroup)] = new JObject(), ["children"] = CarriedBy(drawing[0]) };
        return new AssetEntry($"{ArtStep.Folder}/{atlas}/{drawing[0].Name}", Template.Kind, root.ToString(Formatting.None));

        JArray CarriedBy(RenderedSprite carrier) =>
            [.. drawing.Skip(1).Where(sprite => sprite.Part!.Parent == carrier.Part?.Name).Select(sprite => Describe(sprite, carrier))];

        JObject Describe(RenderedSprite sprite, RenderedSprite carrier)
        {
            var offset = (sprite.Pivot - carrier.Pivot) / sprite.File.PixelsPerUnit;
            var renderer = new JObject { ["sprite"] = $"{atlas}/{sprite.Name}", ["sortingOrder"] = drawing.IndexOf(sprite) };
            return new JObject
            {
                ["name"] = sprite.Part!.Name,
                ["active"] = !sprite.Part.IsHidden,
                ["position"] = new JArray(offset.X, -offset.Y, 0),
                [nameof(SpriteRenderer)] = renderer,
                ["children"] = CarriedBy(sprite),
            };
        }
    }
}
