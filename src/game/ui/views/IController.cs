namespace Pemberlux.UI;

/// <summary>The logic of a screen, which is initialised and then started.</summary>
public interface IController : IInitializable
{
    void StartView();
}
