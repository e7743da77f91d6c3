public class EntityHelpPageRecordDataCollection
{
    /// <summary>Has the id of every kind of entity whose help page has been shown.</summary>
    public Dictionary<string, bool> helpPageShown = [];
}
