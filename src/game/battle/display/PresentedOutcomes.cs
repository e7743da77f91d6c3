/// <summary>The three changes to the model that wait until their result is presented.</summary>
public static class PresentedOutcomes
{
    /// <summary>Creates the pieces of a spawn result on those of its cells that are free.</summary>
    public static void Spawn(GameboardEntitySpawnEntityActionResultData spawn)
    {
        foreach (var cell in spawn.targetPositions)
        {
            GameboardEntityManager.Instance.CreateNewEntity(spawn.spawnEntityId, cell);
        }
    }

    /// <summary>Saves the target from removal at once, and heals it when <paramref name="playDeath"/> has ended.</summary>
    public static async Task Revive(GameboardEntityRevivalActionResultData revival, Func<Task>? playDeath = null)
    {
        GameboardEntityManager.Instance.deadBodies.Remove(revival.target);
        if (playDeath is not null)
        {
            await playDeath();
        }

        revival.target.attackable.Revive(revival.recoverHp);
    }

    /// <summary>Takes a power-up that has no use left off the board, unless it is gone already.</summary>
    public static void RemoveIfUsedUp(GameboardEntity powerup)
    {
        var manager = GameboardEntityManager.Instance;
        if (powerup.powerup is { data.useCount: <= 0 } && manager.IsRegistered(powerup))
        {
            manager.RemoveEntity(powerup, instant: true);
        }
    }
}
