using Pemberlux.Tutorial;

/// <summary>Shortcuts for tutorials that are put together in a test.</summary>
public static class Lessons
{
    public static TutorialManager Manager => TutorialManager.Instance;

    /// <summary>A tutorial that is never passed and leaves the touches alone.</summary>
    public static Tutorial Of(string checkpoint, params Step?[] steps) => new()
    {
        Name = checkpoint,
        checkpoint = checkpoint,
        checkPassCondition = false,
        DisableAllViewRaycaster = false,
        steps = [.. steps],
    };

    public static Tutorial StartingAlways(this Tutorial tutorial)
    {
        tutorial.customStartCondition = new CustomUnlockConditionData(TutorialConditionType.Always, "any", 1);
        return tutorial;
    }

    /// <summary>Puts a manager with these tutorials in the place of the game's own, and prepares them.</summary>
    public static void Prepare(Tutorial[] tutorials, params Tutorial[] dynamicTutorials)
    {
        Manager.Destroy();
        var owner = new SceneObject("Tutorials");
        owner.SetActive(false);
        var manager = owner.AddComponent<TutorialManager>();
        (manager.tutorials, manager.dynamicTutorials) = (tutorials, dynamicTutorials);
        owner.SetActive(true);
        manager.Initialize();
    }
}
