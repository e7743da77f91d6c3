public partial class ViewManager
{
    /// <summary>
    /// Find passes a null result on, while Require throws on it.
    /// </summary>
    public TutorialViewController? GetTutorialViewController() => GetViewController<TutorialView, TutorialViewController>();
}
