namespace Pemberlux.UI;

/// <summary>Sets the alpha of the graphic on its own object by option.</summary>
public class GraphicAlphaSwitch : GraphicTableSwitch<float>
{
    public float[] alphaValues = [];

    protected override float[] Options => alphaValues;

    protected override void OnCreate() => Graphic = GetComponent<Graphic>();

    protected override void Apply(float option) => Graphic?.Color = Graphic.Color.WithAlpha(option);
}
