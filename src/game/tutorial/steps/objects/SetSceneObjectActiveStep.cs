namespace Pemberlux.Tutorial;

/// <summary>Switches an object on or off, and passes even if there is none.</summary>
public class SetSceneObjectActiveStep : SkipByUnlockConditionStep
{
    public string sceneObjectPath = "";
    public bool isActive;

    public override Task<bool> RunTask(CancellationTokenSource? source)
    {
        SceneObject.Find(sceneObjectPath, includeInactive: isActive)?.SetActive(isActive);
        return Task.FromResult(true);
    }
}
