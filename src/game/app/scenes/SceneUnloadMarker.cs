/// <summary>Keeps its object across scene loads until the next switch destroys it.</summary>
public class SceneUnloadMarker : Component
{
    protected override void OnStart()
    {
        SceneObject.KeepAcrossScenes();
        SceneLoadingManager.Instance.unloadList.Add(SceneObject);
    }
}
