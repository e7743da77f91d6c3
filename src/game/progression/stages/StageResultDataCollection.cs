/// <summary>Wins and losses by stage id. A stage that has ever been left has an entry in both.</summary>
public class StageResultDataCollection
{
    public Dictionary<string, int> winCount = [];
    public Dictionary<string, int> loseCount = [];
}
