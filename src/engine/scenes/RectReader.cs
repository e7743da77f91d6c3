/*
 * Merges the statements into one dictionary, then works out the rectangle from it in a fixed
 * order. An anchor preset gives the starting anchors and pivot, and single settings such as
 * "anchorMin" or "pivot" override it. The margin then moves the edges, and explicit offsets
 * replace them last.
 */
using Newtonsoft.Json.Linq;

namespace Overleap.Engine;

/// <summary>Reads an object's "rect": an anchor's name, or an object of anchor, pivot, position, size and margins.</summary>
public static class RectReader
{
    private static readonly string[] keys =
        ["anchor", "anchorMin", "anchorMax", "pivot", "size", "position", "margin", "offsetMin", "offsetMax"];

    private static readonly Dictionary<string, (Vector2 Min, Vector2 Max)> anchors = new()
    {
        ["center"] = (new(0.5f, 0.5f), new(0.5f, 0.5f)),
        ["top"] = (new(0.5f, 1), new(0.5f, 1)),
        ["bottom"] = (new(0.5f, 0), new(0.5f, 0)),
        ["left"] = (new(0, 0.5f), new(0, 0.5f)),
        ["right"] = (new(1, 0.5f), new(1, 0.5f)),
        ["top-left"] = (new(0, 1), new(0, 1)),
        ["top-right"] = (new(1, 1), new(1, 1)),
        ["bottom-left"] = (new(0, 0), new(0, 0)),
        ["bottom-right"] = (new(1, 0), new(1, 0)),
        ["stretch"] = (new(0, 0), new(1, 1)),
        ["stretch-top"] = (new(0, 1), new(1, 1)),
        ["stretch-middle"] = (new(0, 0.5f), new(1, 0.5f)),
        ["stretch-bottom"] = (new(0, 0), new(1, 0)),
        ["stretch-left"] = (new(0, 0), new(0, 1)),
        ["stretch-center"] = (new(0.5f, 0), new(0.5f, 1)),
        ["stretch-right"] = (new(1, 0), new(1, 1)),
    };

    /// <summary>With nothing said, the rectangle fills its parent; with a size and no anchor, it is centred.</summary>
    public static RectTransform Read(List<JToken> statements)
    {
        var said = new Dictionary<string, JToken>();
        foreach (var statement in statements)
        {
            // A statement that is not an object counts as the anchor. Later statements overwrite
            // earlier ones key by key, so a template's size survives an override that gives only a
            // position.
            foreach (var (key, value) in statement is JObject json ? json.Entries() : [("anchor", statement)])
                said[key] = keys.Contains(key) ? value : throw value.Error($"a rect has no setting \"{key}\"");
        }

        var (min, max) = anchors[said.ContainsKey("size") ? "center" : "stretch"];
        if (said.TryGetValue("anchor", out var name))
            (min, max) = anchors.TryGetValue(name.ToString(), out var preset) ? preset : throw name.Error($"there is no anchor \"{name}\"");

        // The default pivot follows the preset, not a separate "anchorMin" or "anchorMax":
        // "top-left" gives (0, 1) and "stretch-top" gives (0.5, 1).
        var rect = new RectTransform
        {
            AnchorMin = Get("anchorMin") ?? min,
            AnchorMax = Get("anchorMax") ?? max,
            Pivot = Get("pivot") ?? (min + max) / 2,
            SizeDelta = Get("size") ?? Vector2.Zero,
            AnchoredPosition = Get("position") ?? Vector2.Zero,
        };
        if (said.TryGetValue("margin", out var margin))
            Inset(rect, margin.Read<Vector4>());
        // An offset left unsaid keeps its present value, including what the margin did to it.
        if (said.ContainsKey("offsetMin") || said.ContainsKey("offsetMax"))
            rect.SetOffsets(Get("offsetMin") ?? rect.OffsetMin, Get("offsetMax") ?? rect.OffsetMax);
        return rect;

        Vector2? Get(string key) => said.GetValueOrDefault(key)?.Read<Vector2>();
    }

    /// <summary>Moves the edges inwards by left, top, right and bottom, on the axes that stretch.</summary>
    private static void Inset(RectTransform rect, Vector4 margin)
    {
        // An axis stretches when its final anchors differ, and a factor of 0 drops the margin on
        // the other. With "stretch-top" and a margin of (10, 20, 30, 40), the left edge moves in
        // by 10 and the right by 30, while 20 and 40 have no effect.
        var stretches = new Vector2(rect.AnchorMin.X == rect.AnchorMax.X ? 0 : 1, rect.AnchorMin.Y == rect.AnchorMax.Y ? 0 : 1);
        rect.SetOffsets(
            rect.OffsetMin + new Vector2(margin.X, margin.W) * stretches, rect.OffsetMax - new Vector2(margin.Z, margin.Y) * stretches);
    }
}
