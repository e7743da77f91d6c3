/// <summary>The hit points of a piece.</summary>
public class GameboardEntityAttackable : GameboardEntityComponent
{
    private const int DefaultHp = 10;

    public readonly ReactiveProperty<int> hp = new(DefaultHp);
    public readonly ReactiveProperty<int> maxhp = new(DefaultHp);
    public readonly Subject<OnDamagedData> OnDamaged = new();
    public readonly Subject<(int amount, int hp)> OnHeal = new();

    /// <summary>Signals once per life.</summary>
    public readonly Subject<OnDeathData> OnDeath = new();

    /// <summary>The boss controller's component, which takes every damage that this one takes.</summary>
    public GameboardEntityAttackable? sharedHpAttackabable;

    public bool isDeath => hp.Value <= 0;

    /// <summary>Whether this life has ended; unlike <see cref="isDeath"/> it also holds for a piece that expired unhurt.</summary>
    public bool hasDied { get; private set; }

    public bool sharedHp => sharedHpAttackabable is not null;
    public float hpPercentage => (float)hp.Value / maxhp.Value;

    /// <summary>Applies damage; on a dead piece it only reports what the damage would have been.</summary>
    public TakeDamageArgs TakeDamage(GameboardEntity? source, int value)
    {
        var args = new TakeDamageArgs { fromHp = hp.Value, toHp = hp.Value - value };
        if (isDeath)
        {
            return args;
        }

        hp.Value = args.toHp;
        args.shareHpArgs = sharedHpAttackabable?.TakeDamage(source, value);
        OnDamaged.OnNext(new OnDamagedData(source, owner, value, args.fromHp, args.toHp));
        if (isDeath)
        {
            Kill(source);
        }

        return args;
    }

    public void Kill(GameboardEntity? source)
    {
        hp.Value = 0;
        EndLife(source);
    }

    /// <summary>Ends the piece's life and leaves its hit points alone.</summary>
    public void Expire() => EndLife(owner);

    public void Heal(int value)
    {
        hp.Value = Math.Min(maxhp.Value, hp.Value + value);
        OnHeal.OnNext((value, hp.Value));
    }

    /// <summary>Starts a new life, healed by the given amount.</summary>
    public void Revive(int recoverHp)
    {
        hasDied = false;
        Heal(recoverHp);
    }

    public void IncreaseMaxHp(int value)
    {
        maxhp.Value += value;
        Heal(value);
    }

    private void EndLife(GameboardEntity? source)
    {
        if (hasDied)
        {
            return;
        }

        hasDied = true;
        OnDeath.OnNext(new OnDeathData(source, owner));
    }

    /// <summary>The hit points before and after one damage; an overkill ends below 0.</summary>
    public class TakeDamageArgs
    {
        public int fromHp;
        public int toHp;

        /// <summary>The same damage as the boss controller took it.</summary>
        public TakeDamageArgs? shareHpArgs;
    }
}
