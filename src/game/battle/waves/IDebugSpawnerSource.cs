/// <summary>A scene component that supplies the spawner used when <see cref="StageSpawnManager.useDebugSpawner"/> is set.</summary>
public interface IDebugSpawnerSource
{
    BaseStageSpawner CreateDebugSpawner();
}
