/// <summary>Shows one piece: the player, whose hit points it follows, or a selected piece as it was when selected.</summary>
public partial class EntityInfoBox : Component
{
    private const string PlayerAtlas = "Player";
    private const string ObstacleAtlas = "Obstacle";

    public Image iconImage = null!;
    public Text? nameText;
    public UIHpBar hpBar = null!;
    public Text attackValueText = null!;
    public Text movementValueText = null!;

    /// <summary>The line shown for a power-up; it stays as placed.</summary>
    public Text? itemValueText;

    /// <summary>The line shown for an obstacle; it stays as placed.</summary>
    public Text? descValueText;

    /// <summary>Option 1 shows the box and option 0 hides it.</summary>
    public GraphicSwitch? onOffSwitch;

    /// <summary>Has an option for each <see cref="InfoLayout"/>.</summary>
    public GraphicSwitch entityInfoTypeSwitch = null!;

    /// <summary>Switched whenever another piece is shown.</summary>
    public GraphicSwitch showSwitch = null!;

    private CompositeDisposable? disposable;

    private enum InfoLayout { Player, Enemy, Powerup, Obstacle }

    public GameboardEntity? currentEntity { get; private set; }

    public bool IsShowing => onOffSwitch?.CurrentIndex == 1;

    /// <summary>The subscriptions that belong to the piece shown.</summary>
    public CompositeDisposable Disposable => disposable is { IsDisposed: false } ? disposable : disposable = [];

    public void ShowEntityInfo(GameboardEntity? entity, bool show)
    {
        if (entity != currentEntity)
        {
            showSwitch.Switch(show);
            if (entity is not null)
            {
                SetEntity(entity);
            }
        }

        var option = show ? 1 : 0;
        if (onOffSwitch.IsAlive() && onOffSwitch.CurrentIndex != option)
        {
            onOffSwitch.Switch(option);
        }
    }

    public void SetEntity(GameboardEntity entity)
    {
        disposable?.Dispose();
        currentEntity = entity;
        var config = entity.entityConfig;
        nameText?.Value = config.displayName;
        switch (entity.tag)
        {
            case GameboardEntityTag.Player:
                ShowKind(InfoLayout.Player, GameAssetManager.Instance.LoadSprite(PlayerAtlas, config.assetId));
                ShowFighter(entity);
                SubscribePlayerHPValue();
                break;
            case GameboardEntityTag.Enemy:
                ShowKind(InfoLayout.Enemy, GameAssetSetManager.Instance.GetEntityGameAsset(config.id)?.Get<Sprite>("full_icon"));
                ShowFighter(entity);
                movementValueText.Value = $"{entity.enemyConfig?.moveSpeed}";
                break;
            case GameboardEntityTag.Powerup:
                ShowKind(InfoLayout.Powerup, GetItemIcon(config as PowerupConfig));
                break;
            case GameboardEntityTag.Obstacle:
                ShowKind(InfoLayout.Obstacle, GameAssetManager.Instance.LoadSprite(ObstacleAtlas, config.assetId));
                break;
        }
    }

    public void SubscribePlayerHPValue()
    {
        if (GameboardEntityManager.Instance.playerEntity is not { attackable: var health })
        {
            return;
        }

        // The bar clamps its value to its maximum, so hit points that arrived before a raised maximum are set again after it.
        health.maxhp.Shown().CombineLatest(health.hp.Shown()).Subscribe(shown => ShowHp(shown.First, shown.Second)).AddTo(Disposable);
    }

    protected override void OnDestroy() => disposable?.Dispose();

    /// <summary>Loot has no item, and so no icon.</summary>
    private static Sprite? GetItemIcon(PowerupConfig? powerup) => powerup is { pairedActiveItemId: { Length: > 0 } itemId }
        ? GameConfigManager.Instance.activeItemConfig[itemId]?.itemIcon
        : null;

    private void ShowKind(InfoLayout layout, Sprite? icon)
    {
        iconImage.ShowSprite(icon);
        entityInfoTypeSwitch.Switch((int)layout);
    }

    private void ShowFighter(GameboardEntity entity)
    {
        var health = entity.attackable.sharedHpAttackabable ?? entity.attackable;
        ShowHp(health.maxhp.Value, health.hp.Value);
        attackValueText.Value = $"{entity.weapon?.baseDamage ?? 0}";
    }

    private void ShowHp(int maximum, int current)
    {
        hpBar.UpdateMax(maximum);
        hpBar.UpdateCurrent(current);
    }
}
