namespace Pemberlux.Tutorial;

/// <summary>Calls a method on each component of an object that has it.</summary>
public class FunctionCallStep : SkipByUnlockConditionStep
{
    public string sceneObjectPath = "";
    public string functionName = "";

    public override Task<bool> RunTask(CancellationTokenSource? source)
    {
        SceneObject.Find(sceneObjectPath)?.CallMethod(functionName);
        return Task.FromResult(true);
    }
}
