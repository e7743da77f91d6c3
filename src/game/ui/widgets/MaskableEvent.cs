/// <summary>A diagnostic that logs when a mask culls the graphic on its object.</summary>
public class MaskableEvent : Component
{
    private Graphic? mMaskableGraphic;

    public void OnCullStateChanged(bool culled) => Log.Info($"onCullStateChanged {SceneObject.Name} {culled}");

    protected override void OnCreate()
    {
        mMaskableGraphic = GetComponent<Graphic>();
        if (mMaskableGraphic is null)
            return;

        Log.Info("mMaskableGraphic onCullStateChanged.AddListener " + SceneObject.Name);
        mMaskableGraphic.CullStateChanged.AddListener(OnCullStateChanged);
    }
}
