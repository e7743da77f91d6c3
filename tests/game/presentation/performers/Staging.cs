/// <summary>Battles with the real board, views and effects, but without the screens round them.</summary>
public static class Staging
{
    private const string Scene = """
        { "children": [
          { "template": "stage/model" }, { "template": "stage/board" }, { "template": "stage/effects" }, { "template": "stage/performers" }
        ] }
        """;

    public static PerformerManager Views => PerformerManager.Instance;

    /// <summary>No stage is entered yet, and every help page counts as seen.</summary>
    public static TestBattle Prepare(int seed = 0)
    {
        var battle = new TestBattle(seed) { FrameSeconds = HeadlessHost.FrameSeconds };
        battle.Host.AddAsset("StageScene.scene", Scene);
        battle.Host.StartContent();
        battle.Host.Spawn("""{ "template": "audio/manager" }""").KeepAcrossScenes();
        foreach (var id in battle.Tables.entityConfig.GetIds())
        {
            GameSaveManager.Instance.gameSave.entityHelpPageData.helpPageShown[id] = true;
        }

        // The fixture's own pieces have no views.
        battle.Tables.enemyConfig.GetDict()!.Remove(TestBattle.Dummy);
        battle.Tables.obstacleConfig.GetDict()!.Remove(TestBattle.Wall);
        return battle;
    }

    /// <summary>The frog alone in the middle, with no luck; the enemies stand still until a test lets them act.</summary>
    public static TestBattle Open()
    {
        var battle = Prepare();
        battle.Start(new StageConfig { disableExp = true });
        battle.SetCriticalRate(0);
        EnemyAIManager.Instance.debugSkipEnemyTurn = true;
        return battle;
    }

    public static GameboardEntityPerformer View(this GameboardEntity entity) => Views.PerformerInStage[entity];

    public static int ShownHp(this GameboardEntity entity) => entity.View().healthBar!.currentValue;

    public static float Fill(this GameboardEntity entity) => entity.View().healthBar!._foregroundImage.FillAmount;

    public static bool ShowsAttackIcon(this GameboardEntity entity) => entity.View().canvas!.attackIcon!.SceneObject.ActiveSelf;

    public static bool ShowsDeadIcon(this GameboardEntity entity) => entity.View().canvas!.deadIcon!.SceneObject.ActiveSelf;

    /// <summary>Starts to play results on a piece's view.</summary>
    public static Task Show(this GameboardEntity entity, params GameboardEntityActionResultData[] results) =>
        entity.View().Perform([.. results.Select(entity.Result)]);

    public static GameboardEntityActionResult Result(this GameboardEntity entity, GameboardEntityActionResultData data) =>
        new(new GameboardEntityActionParameters(GameboardEntityActionType.Effect, entity), data);

    /// <summary>Deals damage in the model and gives the record of the attack.</summary>
    public static GameboardEntityAttackActionResultData Wound(this GameboardEntity target, int damage, bool playAttackAnim = true) =>
        new() { target = target, takeDamageArgs = target.attackable.TakeDamage(null, damage), playAttackAnim = playAttackAnim };

    /// <summary>Every piece has a view that stands on its cell and shows its hit points.</summary>
    public static void AssertViewsMatchModel(this TestBattle battle)
    {
        Assert.Equal(battle.Entities.entities.Count, Views.PerformerInStage.Count);
        foreach (var view in battle.Entities.entities.Select(View))
        {
            var entity = view.Entity;
            var offset = view.Transform.Position - TilemapManager.Instance.CellToWorld(entity.position);
            Assert.True(offset.Length() < 0.001f, $"{entity} is shown {offset} from its cell");
            if (entity.unitConfig is not null && !entity.attackable.sharedHp)
            {
                var (hp, maxHp) = (entity.attackable.hp.Value, entity.attackable.maxhp.Value);
                var bar = view.healthBar!;
                Assert.Equal((entity, hp, hp, maxHp), (entity, entity.ShownHp(), bar.currentValue, bar.maxValue));
            }
        }
    }
}
