/// <summary>The views of the pieces on the board.</summary>
public interface IEntityViews
{
    /// <summary>While false, new pieces get no view; a map load creates them all at its end.</summary>
    bool Active { get; set; }

    /// <summary>Creates a view for every registered piece that has none.</summary>
    void CreateAllPerformers();

    bool HasView(GameboardEntity entity);

    /// <summary>Plays results in order on the view of a piece, making the changes of <see cref="PresentedOutcomes"/> on the way.</summary>
    Task Perform(GameboardEntity entity, List<GameboardEntityActionResult> results);

    /// <summary>Sends every view back to its idle pose.</summary>
    Task CallEveryoneIdle();

    /// <summary>Ends the view of a piece whose body has left the board.</summary>
    void RemovePerformer(GameboardEntity entity);

    /// <summary>Puts every view on the cell of its piece.</summary>
    void UpdateAllPerformersPosition();

    /// <summary>Names the scene object of a piece's view, if it has one.</summary>
    void RenameView(GameboardEntity entity, string name);

    /// <summary>Brings the health bar of a piece, if it has one, to the model's values at once.</summary>
    void SyncHealthBar(GameboardEntity entity);
}
