/// <summary>A death; a piece whose lifetime ran out is its own <paramref name="source"/>.</summary>
public record OnDeathData(GameboardEntity? source, GameboardEntity target);
