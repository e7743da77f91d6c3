/// <summary>Shows the player's level as the experience bar has reached it.</summary>
public class ExpText : Component
{
    private Text? text;

    protected override void OnStart()
    {
        text = GetComponent<Text>();
        PlayerStatManager.Instance.playerStat.level.Shown().Subscribe(level => text.SetParameters(level)).AddTo(this);
    }
}
