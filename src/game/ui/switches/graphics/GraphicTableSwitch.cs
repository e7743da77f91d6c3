namespace Pemberlux.UI;

/// <summary>A table switch that acts on a graphic: by default the one on its own object. Its default index is not applied.</summary>
public abstract class GraphicTableSwitch<T> : TableSwitch<T>
{
    [Serialized] private Graphic? targetGraphic;

    public Graphic? Graphic
    {
        get => targetGraphic;
        set => targetGraphic = value;
    }

    protected override void OnCreate() => Graphic = OrOwn(Graphic);
}
