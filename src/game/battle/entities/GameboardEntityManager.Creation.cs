// Creating pieces from their configuration records.
public partial class GameboardEntityManager
{
    private const string DefaultCharacterId = "test_char_1";
    private const int FirstRank = 1;

    /// <summary>The parts that an id is created as; none unless it is a boss of several parts.</summary>
    public static List<BossPartsData>? GetBossParts(string entityId) => GetBoss(entityId)?.partsData;

    /// <summary>Creates a piece that stands on no cell.</summary>
    public GameboardEntity? CreateNewEntity(string entityId) => CreateNewEntity(entityId, HexCoords.Invalid);

    /// <summary>Creates a piece, or all parts of a boss and returns the first; nothing when a cell it needs is missing or taken.</summary>
    public GameboardEntity? CreateNewEntity(
        string entityId, HexCoords position, Gameboard? gameboard = null, GameboardEntityCreationArgs? creationArgs = null)
    {
        gameboard ??= DefaultBoard;
        return GetBoss(entityId) is { } boss
            ? CreateBossEntity(boss, position, gameboard, creationArgs)
            : CreateEntity(entityId, position, gameboard, creationArgs, null);
    }

    /// <summary>Puts the selected character in the place of the map's placeholder, or else on the centre cell.</summary>
    public void SetupPlayerCharacter() =>
        ReplaceEntity(
            entity => entity.entityConfigId == EntityConfigId.characterPlaceholder,
            CharacterManager.Instance.selectedCharacter?.id ?? DefaultCharacterId);

    /// <summary>Creates a piece in the place of the first one that matches, or else on the centre cell.</summary>
    public void ReplaceEntity(Func<GameboardEntity, bool> predicate, string replaceEntityId)
    {
        var replaced = entities.FirstOrDefault(predicate);
        if (replaced is not null)
        {
            // The old piece must go first, because CreateEntity refuses a taken cell.
            RemoveEntity(replaced, instant: true);
        }

        CreateNewEntity(replaceEntityId, replaced?.position ?? HexCoords.Zero);
    }

    /// <summary>
    /// Only an enemy of boss type with at least one part counts. Any other id goes to CreateEntity
    /// as a single piece, which also refuses an id without a configuration.
    /// </summary>
    private static BossConfig? GetBoss(string entityId) =>
        GameConfigManager.Instance.entityConfig[entityId]
            is EnemyConfig { tag: GameboardEntityTag.Enemy, enemyType: EnemyType.Boss, bossConfig: { partsData.Count: > 0 } boss }
            ? boss
            : null;

    /// <summary>
    /// An invalid position means that the piece stands on no cell, so there is nothing to check.
    /// </summary>
    private static bool CanCreateAt(HexCoords position, Gameboard gameboard) => !position.valid || gameboard.IsNodeEmpty(position);

    private static string NewGuid() => Guid.NewGuid().ToString();

    /// <summary>
    /// The order matters: initAction may set the controller that InitializeSubEntity looks for, and
    /// the piece enters the guid lookup before a cell holds it. A player is published inside
    /// InitializeEntity, so its followers hear of it before it is in entities or on its cell.
    /// </summary>
    private GameboardEntity? CreateEntity(
        string entityId, HexCoords position, Gameboard gameboard, GameboardEntityCreationArgs? creationArgs,
        Action<GameboardEntity>? initAction)
    {
        if (!CanCreateAt(position, gameboard) || GameConfigManager.Instance.entityConfig[entityId] is not { } config)
        {
            return null;
        }

        var entity = new GameboardEntity(NewGuid()) { position = position.valid ? position : default };
        InitializeEntity(entity, config, gameboard, creationArgs);
        initAction?.Invoke(entity);
        InitializeSubEntity(entity);
        entities.Add(entity);
        if (position.valid)
        {
            gameboard.SetNodeEntity(position, entity);
        }

        return entity;
    }

    private GameboardEntity? CreateBossEntity(
        BossConfig boss, HexCoords position, Gameboard gameboard, GameboardEntityCreationArgs? creationArgs)
    {
        // Every cell is checked before any part is made, so one blocked cell refuses the whole
        // boss instead of leaving half of it on the board.
        if (!boss.partsData.TrueForAll(part => CanCreateAt(position + part.position, gameboard)))
        {
            return null;
        }

        GameboardEntity? controller = null;
        // The first part to arrive becomes the controller, and all later parts take over its two
        // list objects, so adding a part once shows it to all. For a single-entity boss of three
        // parts, each part sees the same three in subEntities while partsEntities stays empty.
        void Join(GameboardEntity part)
        {
            controller ??= part;
            var links = part.entityData;
            links.controller = controller;
            links.subEntities = controller.entityData.subEntities;
            links.partsEntities = controller.entityData.partsEntities;
            (boss.singleEntity ? links.subEntities : links.partsEntities).Add(part);
        }

        boss.partsData.ForEach(part => CreateEntity(part.partsId, position + part.position, gameboard, creationArgs, Join));
        return controller;
    }

    /// <summary>
    /// Shared by new pieces and pieces read from a map; the map loader passes no creationArgs, so
    /// the level from the file stays.
    /// </summary>
    private void InitializeEntity(
        GameboardEntity entity, EntityConfig entityConfig, Gameboard gameboard, GameboardEntityCreationArgs? creationArgs)
    {
        entity.gameboard = gameboard;
        entity.name = entity.entityConfigId = entityConfig.id;
        entity.tag = entityConfig.tag;
        // Must precede WatchForDeath: a fresh property holds 0, which the subscription there would
        // take at once for a lifetime that has run out.
        entity.entityData.remainLifetime.Value = entityConfig.lifetime;
        if (creationArgs is not null)
        {
            entity.entityIndividualData.level = GameFormula.Enemy.ClampLevel(creationArgs.level);
        }

        entity.InitializeComponent(ref entity.attackable!);
        entity.InitializeComponent(ref entity.statusEffectHandler!);
        WatchForDeath(entity);
        // The weapon comes before the switch below, because setting the attack attribute writes to
        // it immediately.
        if (entityConfig is UnitConfig unit)
        {
            AttachWeapon(entity, unit);
        }

        entity.SetAttribute(AttributeKeys.Entity.DamageReceiveMultiplier, 1.0);
        // An obstacle matches no case and keeps the default maximum of 10 hit points.
        switch (entity.tag, entityConfig)
        {
            case (GameboardEntityTag.Powerup, _):
                entity.InitializeComponent(ref entity.powerup);
                break;
            case (GameboardEntityTag.Enemy, EnemyConfig enemy):
                InitializeEnemy(entity, enemy);
                break;
            case (GameboardEntityTag.Player, CharacterConfig character):
                InitializePlayer(entity, character);
                break;
        }

        // Raising the maximum does not heal, so without this line an enemy with a maximum of 40
        // would start with the default 10.
        entity.attackable.hp.Value = entity.attackable.maxhp.Value;

        // Published last, so that those who follow the player find it complete.
        if (entity.isPlayer)
        {
            playerEntityProperty.Value = entity;
        }
    }

    private void WatchForDeath(GameboardEntity entity)
    {
        // A lifetime of 2 is counted down to 1 and then 0, and the piece expires on reaching 0. A
        // limit of -1 never gets there, since the countdown only touches values above 0.
        entity.disposables.Add(
            entity.entityData.remainLifetime.Where(rounds => rounds == 0).Take(1).Subscribe(_ => entity.attackable.Expire()));
        // Damage, Kill and Expire all end in OnDeath. The body is listed before the death is
        // announced, so listeners already find it in deadBodies.
        entity.disposables.Add(entity.attackable.OnDeath.Subscribe(death =>
        {
            deadBodies.Add(death.target);
            EntityDeath.OnNext(death);
        }));
    }

    private static void AttachWeapon(GameboardEntity entity, UnitConfig unit)
    {
        if (unit.weaponConfig is not { } weaponConfig)
        {
            // The weapon field is filled even without a weapon configuration.
            entity.InitializeComponent<GameboardEntityWeapon, DummyWeapon>(ref entity.weapon);
            return;
        }

        entity.InitializeComponent(ref entity.weapon);
        entity.weapon.Initialize(weaponConfig);
    }

    private static void InitializeEnemy(GameboardEntity entity, EnemyConfig config)
    {
        var level = entity.entityIndividualData.level;
        var hp = GameFormula.Enemy.CalculateHpAtLevel(config.hp, level);
        // The setter runs at once and again on each recalculation, so later changes to the
        // attribute reach maxhp; the current hit points are not touched.
        entity.SetAttribute(AttributeKeys.Entity.MaxHp, hp, (int value) => entity.attackable.maxhp.Value = value);
        if (config.weaponConfig is { } weaponConfig)
        {
            SetAttack(entity, GameFormula.Enemy.CalculateWeaponDamageAtLevel(weaponConfig.damage, level));
        }

        // An enemy without a boss configuration falls back to Default and gets the ordinary brain.
        switch (config.bossConfig?.bossMovementType ?? BossMovementType.Default)
        {
            case BossMovementType.Default:
                entity.InitializeComponent(ref entity.enemyAI);
                break;
            case BossMovementType.Snake:
                entity.InitializeComponent<GameboardEntityEnemyBrain, GameboardEntityBossBrainSnake>(ref entity.enemyAI);
                break;
            case BossMovementType.StaticShape:
                entity.InitializeComponent<GameboardEntityEnemyBrain, GameboardEntityBossBrainStaticShape>(ref entity.enemyAI);
                break;
        }
    }

    private static void InitializePlayer(GameboardEntity entity, CharacterConfig config)
    {
        entity.InitializeComponent(ref entity.jump);
        // This weapon takes over the field, even if AttachWeapon filled it before, so the attack
        // set below goes to it.
        entity.InitializeComponent<GameboardEntityWeapon, PlayerJumpWeapon>(ref entity.weapon);
        entity.InitializeComponent(ref entity.attrEffectHandler);

        // A character with no saved data counts as rank 1.
        var rank = CharacterManager.Instance.characterData.TryGetValue(config.id, out var saved) ? saved.rank : FirstRank;
        var hp = GameFormula.PlayerCharacter.CalculateHpAtRank(config, rank);
        entity.SetAttribute(AttributeKeys.Entity.MaxHp, hp, entity.attackable.maxhp);
        SetAttack(entity, GameFormula.PlayerCharacter.CalculateAttackAtRank(config, rank));
        entity.SetAttribute(AttributeKeys.Player.CriticalRate, config.criticalRate);
        entity.SetAttribute(AttributeKeys.Player.CriticalMultiplier, config.criticalMultiplier);
        entity.SetAttribute(AttributeKeys.Player.ComboSkillRequireComboModifier, 0);
    }

    /// <summary>
    /// The weapon is looked up on each call rather than captured, so the damage goes to whichever
    /// one the field holds then. The field must be filled beforehand.
    /// </summary>
    private static void SetAttack(GameboardEntity entity, int attack) =>
        entity.SetAttribute(AttributeKeys.Entity.Attack, attack, (int value) => entity.weapon!.baseDamage = value);

    /// <summary>Ties a boss part to its controller: it dies with it and may pass its damage on.</summary>
    private static void InitializeSubEntity(GameboardEntity entity)
    {
        if (!entity.IsSubEntity)
        {
            return;
        }

        // The controller must be linked by now. The subscription belongs to the part and ends with
        // it; a part that is already dead ignores the kill.
        var controllerHp = entity.entityData.controller!.attackable;
        entity.disposables.Add(controllerHp.OnDeath.Subscribe(death => entity.attackable.Kill(death.source)));
        if (entity is { IsBoss: true, enemyConfig.bossConfig.shareHpWithController: true })
        {
            // A hit on the part now also lands on the controller, not the other way round. With 20
            // hit points on the part and 3 on the controller, a hit of 5 leaves 15 and -2; the
            // controller dies, and its OnDeath kills the part within the same call.
            entity.attackable.sharedHpAttackabable = controllerHp;
        }
    }
}
