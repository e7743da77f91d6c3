/// <summary>A component on a root object that wants the data handed to the switch into its scene.</summary>
public interface ISceneDataReceiver
{
    void ReceiveSceneData(Dictionary<string, object> data);
}
