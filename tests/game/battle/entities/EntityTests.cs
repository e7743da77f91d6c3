/*
 * Follows entities through their life in a battle: creation, damage, death, revival, expiry, drops
 * and removal. Every test starts from an empty board with just the player at the centre and adds
 * the pieces it needs. Killing and removing are separate steps: a killed piece is kept as a dead
 * body until RemoveDeadBodies or a turn clears it, and several tests look at the state in between.
 */
using static TestBattle;

public class EntityTests
{
    [Fact]
    public void Overkill_is_reported_in_full_but_kills_once()
    {
        using var battle = OnEmptyBoard();
        var health = battle.Place(Dummy, 1, 0).attackable;
        var events = new List<string>();
        health.OnDamaged.Subscribe(hit => events.Add($"{hit.from} to {hit.to}"));
        health.OnDeath.Subscribe(_ => events.Add("death"));

        // The dummy has 10 hit points. The event carries the unclamped result of -3, while the
        // stored value stops at 0.
        health.TakeDamage(battle.Player, 13);
        // Hitting the corpse still returns numbers, from 0 to -4, but raises neither a damage
        // event nor a second death.
        var onCorpse = health.TakeDamage(battle.Player, 4);

        Assert.Equal(["10 to -3", "death"], events);
        Assert.Equal((0, -4, 0), (onCorpse.fromHp, onCorpse.toHp, health.hp.Value));
    }

    [Fact]
    public void A_boss_part_that_takes_the_killing_blow_dies_once()
    {
        using var battle = OnEmptyBoard();
        battle.AddBoss("boss", length: 3);
        var parts = battle.Place("boss", 1, 0).entityData.subEntities;

        parts[1].attackable.TakeDamage(battle.Player, 4);
        // After a hit of 4, the struck part and the head show 6 while the third part still shows
        // 10. To learn what the boss has left, read the head.
        Assert.Equal([6, 6, 10], parts.Select(part => part.attackable.hp.Value));
        parts[1].attackable.TakeDamage(battle.Player, 6);

        // The killing blow lands on the middle part, yet all three are listed as bodies, once each
        // and in the order of the group.
        Assert.Equal(parts, battle.Entities.deadBodies);
        Assert.Equal(3, battle.Stats.exp.Value);
    }

    [Fact]
    public void A_revived_piece_stays_on_the_board_and_can_die_again()
    {
        using var battle = OnEmptyBoard();
        var dummy = battle.Place(Dummy, 1, 0);
        dummy.attackable.Kill(null);

        // The revival offers 25, but the dummy's maximum is 10, so it is cut to that.
        battle.Run(PresentedOutcomes.Revive(new GameboardEntityRevivalActionResultData { target = dummy, recoverHp = 25 }));

        Assert.Equal(10, dummy.attackable.hp.Value);
        // The revival must also take the dummy off the list of bodies, or this call would remove a
        // living piece. After the second kill it is listed again.
        Assert.Empty(battle.Entities.RemoveDeadBodies());
        dummy.attackable.Kill(null);
        Assert.Equal([dummy], battle.Entities.RemoveDeadBodies());
    }

    [Fact]
    public void A_removed_boss_part_leaves_its_group()
    {
        using var battle = OnEmptyBoard();
        battle.AddBoss("boss", length: 3);
        var head = battle.Place("boss", 1, 0);
        battle.Entities.RemoveEntity(head.entityData.subEntities[2]);
        // The bystander takes the cell that the removed part has left. If the group still knew
        // that part, the move would disturb this cell.
        var bystander = battle.Place(Dummy, 3, 0);

        battle.Board.MoveEntity(head.position, Cell(1, 1));

        Assert.Equal([Cell(1, 1), Cell(2, 1)], head.entityData.subEntities.Select(part => part.position));
        Assert.Same(bystander, battle.Board.GetNodeEntity(Cell(3, 0)));
    }

    [Fact]
    public void Nothing_is_created_when_a_cell_is_taken_or_missing()
    {
        using var battle = OnEmptyBoard();
        battle.AddBoss("boss", length: 3);

        Assert.Null(battle.Entities.CreateNewEntity(Dummy, HexCoords.Zero));
        // The boss needs three cells in a row. From (-2,0) its last one falls on the player, and
        // from (4,0) it runs off the board.
        Assert.Null(battle.Entities.CreateNewEntity("boss", Cell(-2, 0)));
        Assert.Null(battle.Entities.CreateNewEntity("boss", Cell(4, 0)));
        // Only the player is left, so a refused boss doesn't leave some of its parts behind.
        Assert.Single(battle.Entities.entities);
    }

    [Fact]
    public void An_enemy_expires_unhurt_and_leaves_its_drop_but_no_experience()
    {
        using var battle = OnEmptyBoard();
        var config = battle.AddEnemy("cocoon");
        (config.lifetime, config.dropId) = (2, Wall);
        var cocoon = battle.Place("cocoon", 3, 0);

        battle.Pass();
        Assert.Equal(1, battle.Count("cocoon"));
        battle.Pass();

        Assert.Equal(Wall, battle.Board.GetNodeEntity(Cell(3, 0))?.entityConfigId);
        // Full hit points and no experience tell an expiry from a kill, although both leave the
        // drop.
        Assert.Equal((10, 0), (cocoon.attackable.hp.Value, battle.Stats.exp.Value));
        // The token of a removed entity is cancelled, which ends work that was tied to its life.
        Assert.True(cocoon.cancellationToken.IsCancellationRequested);
    }

    [Fact]
    public void Clearing_the_board_also_clears_the_drops_and_the_bodies()
    {
        using var battle = OnEmptyBoard();
        battle.AddEnemy("cocoon").dropId = Dummy;
        battle.Place("cocoon", 3, 0).attackable.Kill(null);

        // Called while the cocoon is dead but not yet removed, the moment at which its drop could
        // still appear on a cleared board.
        battle.Entities.ClearAll();

        Assert.Empty(battle.Entities.entities);
        Assert.Empty(battle.Entities.RemoveDeadBodies());
    }

    [Fact]
    public void A_power_up_stays_until_its_last_use_and_is_removed_once()
    {
        using var battle = OnEmptyBoard();
        battle.Add(battle.Tables.powerupConfig, new PowerupConfig { id = "twice", tag = GameboardEntityTag.Powerup, useCount = 2 });
        var powerup = battle.Place("twice", 1, 0);

        // Each jump passes over (1,0) and uses the power-up once: the way out leaves one use, the
        // way back takes the last.
        battle.Jump(Cell(2, 0));
        Assert.Equal(1, battle.Count("twice"));
        battle.Jump(Cell(0, 0));
        // The power-up is already gone at this point, so a repeated request to remove it has to do
        // nothing.
        PresentedOutcomes.RemoveIfUsedUp(powerup);

        Assert.Equal(0, battle.Count("twice"));
    }

    [Fact]
    public void A_shuffle_leaves_obstacles_and_immune_enemies_in_place()
    {
        using var battle = OnEmptyBoard();
        battle.AddEnemy("anchor").effectImmunities = ["reposition"];
        GameboardEntity[] fixedPieces = [battle.Place(Wall, 1, 0), battle.Place("anchor", 2, 0)];
        // Eighteen dummies fill the ring of radius 3. Their first cells are kept, as the shuffle
        // changes each piece's own position.
        var loose = battle.Board.GetRingCoords(HexCoords.Zero, 3).ConvertAll(cell => (cell, piece: battle.Place(Dummy, cell.x, cell.y)));

        battle.Entities.ShuffleEntities();

        Assert.Equal([Cell(1, 0), Cell(2, 0)], fixedPieces.Select(piece => piece.position));
        // The new places are random and a dummy may keep its cell, so the test asks only that at
        // least one has moved.
        Assert.Contains(loose, before => before.piece.position != before.cell);
        battle.AssertBoardMatchesRegistry();
    }
}
