/*
 * Checks when weapons attack, which cells they reach and how much damage they deal. A test starts
 * a battle, places fighters near the player, passes turns or makes the frog leap, and then reads
 * the health lost. The battle is disposed when the test ends, so nothing placed in it is carried
 * over.
 */
using static Sparring;
using static TestBattle;

public class WeaponTests
{
    /// <summary>
    /// The first hit lands on pass cooldown + 1 and later ones follow at intervals of the cooldown:
    /// with cooldown 2 they land on passes 3 and 5, giving the totals 0, 0, 1, 1, 2.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 0, 1, 2, 3, 4 })]
    [InlineData(2, new[] { 0, 0, 1, 1, 2 })]
    public void A_weapon_starts_on_cooldown_and_returns_to_it_after_each_attack(int cooldown, int[] hitsSoFar)
    {
        using var battle = Start();
        battle.AddFighter("slow", new WeaponConfig { damage = 1, range = 1, cooldown = cooldown });
        battle.Place("slow", 1, 0);

        // The array being converted lends only its length; each call passes one turn and reads the
        // running total.
        Assert.Equal(hitsSoFar, Array.ConvertAll(hitsSoFar, _ =>
        {
            battle.Pass();
            return battle.Player.Lost();
        }));
    }

    [Theory]
    [InlineData(WeaponTargetingAreaType.Axis, 3, 0, true)]
    [InlineData(WeaponTargetingAreaType.Axis, 1, 1, false)]
    [InlineData(WeaponTargetingAreaType.Radius, 1, 1, true)]
    [InlineData(WeaponTargetingAreaType.Radius, 4, 0, false)]
    public void A_weapon_reaches_by_its_shape(WeaponTargetingAreaType shape, int x, int y, bool reaches)
    {
        using var battle = Start();
        battle.AddFighter("shooter", new WeaponConfig { range = 3, targetingAreaType = shape });

        Assert.Equal(reaches, battle.Place("shooter", x, y).weapon!.CanAttackTarget(battle.Player));
    }

    [Fact]
    public void Armour_against_a_kind_of_weapon_does_not_touch_the_frogs_jump()
    {
        using var battle = Start();
        var post = battle.Place(Post, 1, 0);
        post.Afflict("shell_vest");

        battle.Leap((2, 0));

        Assert.Equal(10, post.Lost());
    }

    [Fact]
    public void A_preview_gives_the_hit_without_dealing_it_and_the_hit_names_its_modifiers()
    {
        using var battle = Start();
        Learn("belly_flop", "long_legs");
        var post = battle.Place(Post, 1, 0);
        var step = new PlayerActionData(Cell(2, 0), post.position, HexCoords.Zero, isMove: false);
        var request = GameboardEntityActionParameters.CreatePreviewDamageParameters(step, isLastHit: true, battle.Player);

        // This has to run before the leap: if the preview dealt its damage, the post would have
        // lost 24 afterwards instead of 12.
        var preview = battle.Player.weapon!.PreviewDamage(request, post, new WeapoAttackParameters { allowCritical = false, combo = 1 });
        battle.Leap((2, 0));

        Assert.Equal((12, 12), (preview, post.Lost()));
        Assert.Equal("CloseRange", Assert.Single(battle.Presented<GameboardEntityAttackActionResultData>()[0].multiplerData!).name);
    }

    [Fact]
    public void Enemy_numbers_grow_by_the_level_table_and_are_cut_towards_zero()
    {
        using var battle = Start();
        // The level is the index into this table. Level 2 gives 10 * 1.5 = 15 and 5 * 1.5 = 7.5,
        // cut to 7. Level 7 is clamped to the last index, 3, and gives 20, while level 0 is raised
        // to 1.
        battle.Add(battle.Tables.levelTableConfig, new() { id = "enemy_default", json = new("""{ "value": [1, 1, 1.5, 2] }""") });

        Assert.Equal((15, 20), (GameFormula.Enemy.CalculateHpAtLevel(10, 2), GameFormula.Enemy.CalculateHpAtLevel(10, 7)));
        Assert.Equal(7, GameFormula.Enemy.CalculateWeaponDamageAtLevel(5, 2));
        Assert.Equal((1, 3), (GameFormula.Enemy.ClampLevel(0), GameFormula.Enemy.ClampLevel(9)));
    }
}
