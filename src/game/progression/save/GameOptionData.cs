/// <summary>How the player draws a path on the board.</summary>
public enum GameOptionControlType
{
    DragNoConfirm = 0,
    DragOrTapWithConfirm = 1,
}

public class GameOptionData
{
    public GameOptionControlType controlType;

    /// <summary>The music's volume, linear from 0 to 1.</summary>
    public float bgmVolume = 1;

    /// <summary>The sound effects' volume, linear from 0 to 1.</summary>
    public float sfxVolume = 1;

    /// <summary>Set when the closing survey is shown.</summary>
    public bool isCompleteBeta;

    public bool notificationOn = true;
}
