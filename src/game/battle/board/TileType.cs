/// <summary>What a tile stands for.</summary>
public enum TileType
{
    Map = 0,
    Marker = 1,
}
