namespace Pemberlux.Tutorial;

/// <summary>Switches an object on or off, and fails at once if there is none.</summary>
public class ActivateSceneObjectStep : Step
{
    public new string Path = "";
    public bool Active;

    public override bool logEvent => true;

    public override async Task<bool> Run(CancellationTokenSource? source)
    {
        if (SceneObject.Find(Path, includeInactive: Active) is not { } target)
            return false;

        await WaitStartDelay();
        target.SetActive(Active);
        await WaitFinishDelay();
        return true;
    }
}
