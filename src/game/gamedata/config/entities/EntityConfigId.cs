/// <summary>The ids of the marker pieces that maps hold.</summary>
public static class EntityConfigId
{
    public const string characterPlaceholder = "character_placeholder";
    public const string enemyPlaceholder = "enemy_placeholder";
    public const string spawnBlocker = "spawn_blocker";
}
