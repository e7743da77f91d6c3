/// <summary>An item that the player uses between turns; the effect it executes is named in the parameters.</summary>
public class ActiveItemConfig : StaticGameConfig
{
    public Sprite? itemIcon;
    public ActiveItemType activeItemType;
    public ActiveItemSelectionType activeItemSelectionType;

    /// <summary>What the first cell chosen may hold.</summary>
    public ActiveItemTargetType activeItemTargetType;

    /// <summary>What the second cell of a drag may hold.</summary>
    public ActiveItemTargetType activeItemToTargetType;

    /// <summary>Only <see cref="ExecuteEffect"/> has an outcome.</summary>
    public enum ActiveItemType
    {
        AddObstacle = 0,
        TeleportWithRandom = 101,
        TeleportToSelection = 102,
        ExecuteEffect = 1000,
    }

    /// <summary>How the player aims the item.</summary>
    public enum ActiveItemSelectionType
    {
        None = 0,
        SingleTarget = 1,
        SingleGrid_NonImplemented = 2,
        SingleEmptyGrid_NonImplemented = SingleGrid_NonImplemented,
        Drag = 4,
        MultipleGrid_NonImplemented = 5,
    }

    [Flags]
    public enum ActiveItemTargetType
    {
        None = 0,
        Player = 1,
        Ally = 2,
        Enemy = 4,
        Obstacle = 8,
        PowerUp = 16,
        EmptyGrid = 32,
        EntityGrid = 64,
    }

    /// <summary>What an <see cref="ActiveItemType.ExecuteEffect"/> item executes; none when the parameters or the tables lack it.</summary>
    public EffectConfig? effectConfig =>
        GameConfigManager.Instance.effectConfig[GetParameters<ActiveItemExecuteEffectParameters>()?.effectId];

    public bool ContainTargetType(ActiveItemTargetType targetType) => ContainTargetType(activeItemTargetType, targetType);

    public bool ContainTargetType(ActiveItemTargetType itemTargetTypes, ActiveItemTargetType targetType) =>
        (itemTargetTypes & targetType) == targetType;
}

public class ActiveItemConfigAsset : DataAsset<ActiveItemConfig>;
