/// <summary>A page with a picture, a title and a text.</summary>
public class PicturePopupPanel : ViewPanel
{
    public Image tutorImg = null!;

    /// <summary>Fits the picture's mask to the picture.</summary>
    public RectMaskAutoPadding tutorImgAutoPadding = null!;

    public LocalizeText titleText = null!;
    public LocalizeText contentText = null!;

    /// <summary>True from a request to show until a request to hide.</summary>
    public readonly ReactiveProperty<bool> isActive = new();

    private readonly CompositeDisposable disposables = [];

    /// <summary>Starts afresh with no subscriptions; the close button is the page's only control.</summary>
    public void SetObservable() => disposables.Clear();

    public void SetData(Sprite? sprite, string titleKey, string contentKey)
    {
        tutorImg.Sprite = sprite;
        titleText.Value = titleKey;
        contentText.Value = contentKey;
    }

    public void ShowWithData(Sprite? sprite, string titleKey, string contentKey)
    {
        SetData(sprite, titleKey, contentKey);
        Show(true, false);
        tutorImgAutoPadding.SetPadding();
    }

    public override Tween Show(bool isShow, bool callEvent = false)
    {
        isActive.Value = isShow;
        return base.Show(isShow, callEvent);
    }
}
