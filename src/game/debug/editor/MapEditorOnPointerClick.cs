/// <summary>Edits the board by click: adds and removes cells, or places and removes pieces.</summary>
public class MapEditorOnPointerClick : Component, IPointerClickHandler
{
    public EditMode editMode = EditMode.Entity;

    /// <summary>What a click places; with none it removes.</summary>
    public string? selectedEntityId;

    public int level = 1;
    public GameboardManager.Layer layer = GameboardManager.Layer.Default;

    public enum EditMode
    {
        Entity,
        Tile,
    }

    /// <summary>
    /// Looked up afresh on each access, so a change of layer takes effect with the next click.
    /// </summary>
    public Gameboard gameboard => GameboardManager.Instance.GetGameboard(layer);

    public void OnPointerClick(PointerEvent pointer)
    {
        var cell = HexCoords.FromOffsetCoords(TilemapManager.Instance.ScreenPointToCell(pointer.Position));
        // A null node means that the board has no cell here. Tile mode then creates one, while
        // entity mode does nothing.
        var node = gameboard.GetNode(cell);
        if (editMode == EditMode.Tile)
            ToggleCell(cell, node);
        else if (string.IsNullOrEmpty(selectedEntityId))
            RemoveOccupant(node);
        else if (node is { isEmpty: true })
            GameboardEntityManager.Instance.CreateNewEntity(selectedEntityId, cell, gameboard, new() { level = level });
    }

    private static void RemoveOccupant(GameboardNode? node)
    {
        // Does nothing for a missing cell or one without an occupant, so callers need not check
        // first.
        if (node?.entity.Value is { } occupant)
            GameboardEntityManager.Instance.RemoveEntity(occupant, instant: true);
    }

    private void ToggleCell(HexCoords cell, GameboardNode? node)
    {
        if (node is null)
        {
            gameboard.GetOrCreateNode(cell);
            return;
        }

        // The occupant goes first, while its cell is still on the board. Taking the cell out of
        // the dictionary does not by itself ask the entity manager to remove the entity.
        RemoveOccupant(node);
        gameboard.gameboardDict.Remove(cell);
    }
}
