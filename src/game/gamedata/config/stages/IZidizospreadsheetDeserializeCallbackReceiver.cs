/// <summary>A record that works something out once the content build has read it; the game itself never calls this.</summary>
public interface IZidizospreadsheetDeserializeCallbackReceiver
{
    void OnDeserialized();
}
