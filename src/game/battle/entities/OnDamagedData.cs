/// <summary>Damage taken by a living piece, with its hit points before and after.</summary>
public record OnDamagedData(GameboardEntity? source, GameboardEntity target, int damage, int from, int to);
