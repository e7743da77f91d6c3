/// <summary>
/// Checks the overlays on pieces (health bar, damage previews and icons, weapon counter, drawing
/// order) in a staged battle. The tests change a displayed value or the model, advance the host's
/// clock and read the view, so timing is part of what they check.
/// </summary>
public class OverlayTests
{
    [Fact]
    public void A_bar_moves_to_its_new_value_in_a_fifth_of_a_second_and_jumps_when_it_is_synced()
    {
        using var battle = Staging.Open();
        var crab = battle.Place("enemy_melee", 1, 0);
        battle.Host.Advance(0.3f);

        crab.attackable.hp.GetDisplayReactiveProperty()!.Value = 4;
        battle.Host.Advance(0.1f);
        // A full bar of 10 heads for 4, so halfway through the 0.2 seconds it stands at (1 + 0.4)
        // / 2 = 0.7.
        Assert.Equal(0.7f, crab.Fill(), 0.01f);
        battle.Host.Advance(0.1f);
        Assert.Equal(0.4f, crab.Fill());

        // The model goes to 9 while the bar stays at 4; the sync then sets it without any frame
        // running.
        crab.SetHp(9);
        Assert.Equal(4, crab.ShownHp());
        Staging.Views.SyncHealthBar(crab);
        Assert.Equal(0.9f, crab.Fill());
    }

    [Fact]
    public void The_dead_icon_shows_exactly_when_the_previews_add_up_to_the_health_left()
    {
        using var battle = Staging.Open();
        var turtle = battle.Place("snapping_turtle", 1, 0);
        var (bar, canvas) = (turtle.View().healthBar!, turtle.View().canvas!);

        for (var hp = turtle.Hp(); hp > 0; hp--)
        {
            turtle.attackable.hp.GetDisplayReactiveProperty()!.Value = hp;
            // Twenty frames of 0.0133 seconds make about 0.27, longer than the 0.2 the bar needs
            // to settle.
            battle.Host.Step(20, 0.0133f);
            // One short of the health left keeps the attack icon; the further point below makes
            // the sum equal and swaps it for the dead icon.
            bar.AddPreviewDamage(hp - 1);
            canvas.ShowAttackIcon(true);
            Assert.Equal((false, true), (turtle.ShowsDeadIcon(), turtle.ShowsAttackIcon()));

            bar.AddPreviewDamage(1);
            canvas.ShowAttackIcon(true);
            Assert.Equal((true, false), (turtle.ShowsDeadIcon(), turtle.ShowsAttackIcon()));

            bar.RemovePreviousPreviewDamage();
            Assert.False(turtle.ShowsDeadIcon());
            bar.ClearPreviewDamage();
            Assert.Equal(1 - turtle.Fill(), bar._previewDamageImage.FillAmount);
        }
    }

    [Fact]
    public void Only_a_slow_weapon_has_a_counter_and_it_blinks_when_ready()
    {
        using var battle = Staging.Open();
        var wisp = battle.Place("lantern_wisp", 4, 0);
        var counter = wisp.View().GetComponentInChildren<EntityWeaponCDUpdater>()!.GetComponent<Text>()!;
        Assert.Null(battle.Place("enemy_melee", -4, 0).View().GetComponentInChildren<EntityWeaponCDUpdater>());

        wisp.weapon!.cooldownCounter.Value = 0;
        battle.Host.Advance(0.9f);
        Assert.Equal(("0", "FF0000FF"), (counter.Value, counter.Color.ToHex()));

        wisp.weapon.cooldownCounter.Value = 3;
        battle.Host.Advance(0.3f);
        Assert.Equal(("3", Color.White), (counter.Value, counter.Color));
    }

    [Fact]
    public void A_piece_that_moves_up_a_row_is_drawn_one_further_back()
    {
        using var battle = Staging.Open();
        var group = battle.Player.View().GetComponentInChildren<SortingGroup>()!;
        var before = group.SortingOrder;

        battle.Step(TestBattle.Cell(0, 1));

        Assert.Equal(before - 1, group.SortingOrder);
    }
}
