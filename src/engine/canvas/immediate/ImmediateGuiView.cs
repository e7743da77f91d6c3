/*
 * Each draw walks the buttons in the order they were asked for and adds a background quad, then
 * the centred label, so a later button covers an earlier one.
 */
namespace Overleap.Engine;

/// <summary>Draws the buttons that <see cref="ImmediateGui"/> was asked for in this frame.</summary>
internal sealed class ImmediateGuiView : Drawable
{
    private static readonly Padding gap = new(1, 1, 1, 1);

    private readonly QuadMesh mesh = new();
    private readonly List<TextMesh> labels = [];

    public ImmediateGuiView() => SortingOrder = int.MaxValue;

    public override bool IsOverlay => true;

    protected internal override void Draw(DrawList list)
    {
        for (var i = 0; i < ImmediateGui.Buttons.Count; i++)
        {
            // Meshes are kept by index and reused in later frames, so this list grows only when a
            // frame has more buttons than any before.
            if (i == labels.Count)
                labels.Add(new TextMesh());

            var (area, label, style, isPressed) = ImmediateGui.Buttons[i];
            var face = gap.Shrink(area);
            list.AddQuad(null, face, default, isPressed ? style.PressedBackground : style.Background);

            // A font size of zero or less is drawn as 1.
            var size = Math.Max(1, style.FontSize);
            var settings = new TextSettings(label, Font.Default, FontStyle.Normal, size, size, face, Anchor.Center, style.WordWrap, 1, 0);
            mesh.Begin(list.Transform);
            labels[i].Build(mesh, settings, style.TextColor, default);
            mesh.AddTo(list);
        }
    }
}
