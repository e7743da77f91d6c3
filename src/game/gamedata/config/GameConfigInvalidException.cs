/// <summary>A configuration record failed one of its checks.</summary>
public class GameConfigInvalidException(string message) : Exception(message)
{
    public string msg = message;
}
