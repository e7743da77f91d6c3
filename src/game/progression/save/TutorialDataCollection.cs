namespace Pemberlux.Tutorial;

/// <summary>What the player has been taught already.</summary>
public class TutorialDataCollection
{
    /// <summary>The checkpoints of completed or passed tutorials, in the order recorded.</summary>
    public ReactiveCollection<string> finished = [];

    public ReactiveCollection<string> tipsShown = [];

    public bool IsTutorialCompleted(string checkpoint) => finished.Contains(checkpoint);

    public bool IsTipsAlreadyShown(string key) => tipsShown.Contains(key);

    public void ReportCompleteTutorial(string checkpoint)
    {
        if (!IsTutorialCompleted(checkpoint))
            finished.Add(checkpoint);
    }

    public void ReportTipsShow(string key)
    {
        if (!IsTipsAlreadyShown(key))
            tipsShown.Add(key);
    }
}
