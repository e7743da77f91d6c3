/// <summary>A visible action of a view; it is also the key of the view's sound table.</summary>
[Serializable]
public record struct GameboardEntityPerformerActionArgs
{
    public GameboardEntityPerformActionType type;
    public int index;

    // Content writes the kind alone, such as "Attack".
    static GameboardEntityPerformerActionArgs() =>
        ValueReaders.Register(token => new GameboardEntityPerformerActionArgs(token.Read<GameboardEntityPerformActionType>()));

    public GameboardEntityPerformerActionArgs(GameboardEntityPerformActionType type, int index = 0)
    {
        this.type = type;
        this.index = index;
    }
}
