/// <summary>Opponents and shortcuts for tests that count damage.</summary>
public static class Sparring
{
    /// <summary>An enemy that neither moves, attacks nor dies.</summary>
    public const string Post = "post";

    /// <summary>An enemy that walks up and hits for 20 every turn.</summary>
    public const string Brute = "brute";

    /// <summary>An enemy that shoots for 20 from three cells away every turn.</summary>
    public const string Archer = "archer";

    private const int StoutHp = 500;

    /// <summary>The frog alone on the board, with 100 hit points, attack 10 and no luck: not even its effects are critical.</summary>
    public static TestBattle Start(InstantPresenter? display = null, int seed = 0)
    {
        var battle = new TestBattle(seed);
        BattleDisplay.StandIn = display ?? battle.Display;
        battle.Start(new StageConfig());
        battle.SetCriticalRate(0);
        battle.AddEnemy(Post).hp = StoutHp;
        battle.AddFighter(Brute, new WeaponConfig { damage = 20, range = 1 });
        battle.AddFighter(Archer, new WeaponConfig { damage = 20, range = 3, attackType = WeaponAttackType.range });
        return battle;
    }

    public static EnemyConfig AddFighter(this TestBattle battle, string id, WeaponConfig weapon, int moveSpeed = 1)
    {
        var enemy = battle.AddEnemy(id);
        enemy.weaponId = weapon.id = id;
        enemy.hp = StoutHp;
        enemy.moveSpeed = moveSpeed;
        battle.Add(battle.Tables.weaponConfig, weapon);
        return enemy;
    }

    /// <summary>Adds a status effect that lasts until it is removed, unless the record says otherwise through "round".</summary>
    public static void AddStatus(this TestBattle battle, StatusEffectConfig config, string parameters = "{}")
    {
        config.parameters = new JsonStringObject(parameters);
        if (config.removeCondition == StatusEffectRemoveCondition.Round && !config.parameterDict.ContainsKey("round"))
        {
            config.removeCondition = StatusEffectRemoveCondition.Never;
        }

        battle.Add(battle.Tables.statusEffectConfig, config);
    }

    public static void SetCriticalRate(this TestBattle battle, double rate) =>
        battle.Player.attributeSet.Get<AttrDouble>(AttributeKeys.Player.CriticalRate)!.SetBaseValue(rate);

    public static void Walls(this TestBattle battle, params (int X, int Y)[] cells) =>
        Array.ForEach(cells, cell => battle.Place(TestBattle.Wall, cell.X, cell.Y));

    public static void Leap(this TestBattle battle, params (int X, int Y)[] landings) =>
        battle.Jump(Array.ConvertAll(landings, cell => new HexCoords(cell.X, cell.Y)));

    public static void Learn(params string[] abilityIds) =>
        Assert.All(abilityIds, id => Assert.True(AbilityManager.Instance.LevelupAbility(id)));

    /// <summary>Gives the player an item and uses it.</summary>
    public static void Use(this TestBattle battle, string itemId, params HexCoords[] cells)
    {
        GameboardActiveItemManager.Instance.CollectItem(itemId, 1);
        battle.UseItem(itemId, cells);
    }

    /// <summary>What has been presented of one kind, in order.</summary>
    public static List<T> Presented<T>(this TestBattle battle) => [.. battle.Display.Results.Select(result => result.result).OfType<T>()];

    public static StatusEffect Afflict(this GameboardEntity entity, string statusEffectId)
    {
        var statusEffect = StatusEffect.Create(statusEffectId, GameboardEntityManager.Instance.playerEntity)!;
        entity.statusEffectHandler.AddStatusEffect(statusEffect);
        return statusEffect;
    }

    public static IEnumerable<string> Carried(this GameboardEntity entity) =>
        entity.statusEffectHandler.statusEffects.Select(statusEffect => statusEffect.stackingId);

    public static int Hp(this GameboardEntity entity) => entity.attackable.hp.Value;

    public static void SetHp(this GameboardEntity entity, int hp) => entity.attackable.hp.Value = hp;

    public static int Lost(this GameboardEntity entity) => entity.attackable.maxhp.Value - entity.Hp();
}
