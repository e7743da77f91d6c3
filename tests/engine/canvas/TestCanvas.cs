namespace Overleap.Engine.Tests;

/// <summary>An overlay canvas on the default screen of 540 by 960, where a canvas unit is a pixel.</summary>
internal static class TestCanvas
{
    public static SceneObject SpawnCanvas(this HeadlessHost host, string children)
    {
        var canvas = host.Spawn($$"""{ "name": "Canvas", "rect": {}, "Canvas": {}, "Raycaster": {}, "children": [{{children}}] }""");
        host.Step();
        return canvas;
    }

    /// <summary>The JSON of a rectangle that is measured from the bottom left of its parent.</summary>
    public static string At(int x, int y, int width, int height) =>
        $$""" "rect": { "anchor": "bottom-left", "position": [{{x}}, {{y}}], "size": [{{width}}, {{height}}] }""";

    public static T Get<T>(this SceneObject root, string name) where T : Component =>
        root.GetComponentsInChildren<T>(includeInactive: true).First(component => component.Name == name);

    /// <summary>Draws the screen and gives a way to read its pixels, as "RRGGBB".</summary>
    public static Func<int, int, string> Photograph()
    {
        var pixels = DrawListPainter.Capture().GetPixels();
        return (x, y) => pixels[y * Screen.Width + x].ToHex()[..6];
    }
}
