namespace Overleap.Bench;

/// <summary>A still screen of 300 elements: a grid of buttons in a scroll view, each with an icon and an outlined label.</summary>
internal static class CanvasScreen
{
    private const int Cells = 100;

    public static void Populate(HeadlessHost host)
    {
        var cells = Enumerable.Range(1, Cells).Select(number => $$"""
            { "name": "Cell", "Image": {}, "Button": {}, "children": [
              { "name": "Icon", "rect": { "anchor": "top", "size": [80, 80] }, "Image": { "preserveAspect": true } },
              { "Text": { "text": "Lv {{number}}", "alignment": "Bottom", "bestFit": true, "outlineWidth": 0.2 } }] }
            """);
        var screen = host.Spawn($$"""
            { "rect": {}, "Canvas": {}, "CanvasScaler": {}, "Raycaster": {}, "CanvasGroup": {}, "RectMask": {},
              "ScrollView": { "content": "Grid" }, "children": [
                { "name": "Grid", "rect": { "anchor": "stretch-top" }, "FitToContent": { "height": true },
                  "GridLayoutGroup": { "cellSize": 125, "spacing": 10 }, "children": [{{string.Join(',', cells)}}] }] }
            """);

        // Panels and icons come from two atlases, so that three textures alternate in every cell.
        var panel = new Sprite(new Texture(64, 64)) { Borders = new Borders(16, 16, 16, 16) };
        var icon = new Sprite(new Texture(64, 64));
        foreach (var image in screen.GetComponentsInChildren<Image>())
            image.Sprite = image.Name == "Icon" ? icon : panel;
    }
}
