namespace Pemberlux.Tutorial;

/// <summary>Shows a card with a picture, a title and a text until the player closes it. Does nothing in a scene without one.</summary>
public class TutorialPopupPanelStep : ConditionStep
{
    private const int OpeningMilliseconds = 500;

    public Sprite? sprite;
    public string titleKey = "";
    public string contentKey = "";

    /// <summary>Waits the start delay once more than its base does.</summary>
    public override async Task<bool> RunTask(CancellationTokenSource? source)
    {
        await WaitStartDelay();
        if (SceneObject.FindAny<TutorialPopupPanel>() is not { } card)
            return true;

        ViewManager.Instance.GetPopupViewController()!.ShowTutorialInfoPopup(sprite, titleKey, contentKey);
        await WaitRealTime(OpeningMilliseconds);
        await card.isActive.Where(isOpen => !isOpen).NextAsync(StopToken(source));
        return true;
    }
}
