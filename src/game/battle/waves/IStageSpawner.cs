/// <summary>Places its share of a wave on the board.</summary>
public interface IStageSpawner
{
    /// <summary>Returns the pieces created; <paramref name="refPosition"/> is the player's cell.</summary>
    List<GameboardEntity> Spawn(Gameboard gameboard, HexCoords refPosition, string spawnId, int waveIdx);
}
