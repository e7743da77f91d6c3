/// <summary>The order in which the parts of a stage are prepared.</summary>
public static class IStageSetupOrder
{
    public const int Gameboard = 0;
    public const int TileMapCameraControl = 1;
    public const int Ability = 2;
}
