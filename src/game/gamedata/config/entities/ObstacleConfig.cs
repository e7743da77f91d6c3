/// <summary>A piece that blocks its cell and can be jumped over.</summary>
public class ObstacleConfig : EntityConfig;

public class ObstacleConfigAsset : DataAsset<ObstacleConfig>;
