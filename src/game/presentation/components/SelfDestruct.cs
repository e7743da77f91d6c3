/// <summary>Destroys its object after a while.</summary>
public class SelfDestruct : Component
{
    /// <summary>Seconds from the first frame; 0 means never.</summary>
    public float selfdestruct_in = 4;

    protected override void OnStart()
    {
        if (selfdestruct_in != 0)
            FrameLoop.Schedule(selfdestruct_in, ignoreTimeScale: false, SceneObject.Destroy).AddTo(this);
    }
}
