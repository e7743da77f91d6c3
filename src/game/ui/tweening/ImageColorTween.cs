namespace Pemberlux.UI;

/// <summary>Holds colour settings for an image. It animates nothing.</summary>
public class ImageColorTween : Component
{
    public Image? targetImage;
    public List<Color> colors = [];
    public float interval;

    public void PrepareTween() => _ = new Sequence();

    public void PlayTween()
    {
    }

    public void StopTween()
    {
    }

    protected override void OnStart() => PrepareTween();
}
