/// <summary>Something that the player can do in a turn.</summary>
public abstract record Move;

/// <param name="Cells">Where the item is aimed: nowhere, at one cell, or from one to another.</param>
public sealed record ItemUse(string ItemId, HexCoords[] Cells) : Move;
