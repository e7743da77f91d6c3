/*
 * Scales a button's target while a pointer holds it down. OnCreate settles the target and, if
 * asked, has CreateTweenLayer move the image and children onto a stretched child that becomes the
 * new target. The button's own rectangle then stays unscaled while the picture grows or shrinks.
 */
namespace Pemberlux.UI;

/// <summary>Scales a button while it is pressed.</summary>
public class UIButtonTweener : Component, IPointerDownHandler, IPointerUpHandler
{
    private const string LayerName = "ButtonTweenLayer";

    public float downSizeValue = 1.1f;

    /// <summary>What is scaled: this object unless another is given.</summary>
    public Transform? target;

    /// <summary>Scales a copy of the button's image, so that the touch area keeps its size.</summary>
    public bool createImageLayer;

    public virtual void OnPointerDown(PointerEvent pointer) => target?.LocalScale = new Vector3(downSizeValue);

    public virtual void OnPointerUp(PointerEvent pointer) => target?.LocalScale = Vector3.One;

    public void CreateTweenLayer()
    {
        target = target.OrNone() ?? Transform;
        if (target.GetComponent<Image>() is not { } source)
            return;

        // The children are listed before the layer exists, so the layer is not later told to
        // become its own child.
        var children = target.GetChildren();
        var layer = SceneObject.WithRect(LayerName, Transform).Transform.RectTransform;
        (layer.AnchorMin, layer.AnchorMax) = (Vector2.Zero, Vector2.One);
        layer.SetOffsets(Vector2.Zero, Vector2.Zero);
        // The copy must come before the source turns clear, since it takes the source's colour.
        CloneImage(layer.SceneObject, source);
        target = layer;
        source.Color = Color.Clear;
        children.ForEach(child => child.SetParent(layer));
    }

    public Image CloneImage(SceneObject destination, Image source)
    {
        var image = destination.AddOrGetComponent<Image>()!;
        image.RaycastTarget = false;
        (image.Sprite, image.Color, image.BorderScale) = (source.Sprite, source.Color, source.BorderScale);
        (image.FillFrom, image.FillAmount, image.PreserveAspect) = (source.FillFrom, source.FillAmount, source.PreserveAspect);
        return image;
    }

    public void RemoveTweenLayer()
    {
        if (target.OrNone() is not { Name: LayerName } layer)
            return;

        // The children leave first, because destroying the layer would destroy them with it.
        layer.GetChildren().ForEach(child => child.SetParent(Transform));
        GetComponent<Image>()?.Color = Color.White;
        layer.SceneObject.Destroy();
    }

    protected override void OnCreate()
    {
        target = target.OrNone() ?? Transform;
        if (createImageLayer)
            CreateTweenLayer();
    }

    /// <summary>
    /// Interactable is read once, at the start; a button without a Selectable is switched off too.
    /// </summary>
    protected override void OnStart() => Enabled = GetComponent<Selectable>() is { Interactable: true };
}
