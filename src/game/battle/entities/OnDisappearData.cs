/// <summary>A piece has left the board.</summary>
public record OnDisappearData(GameboardEntity entity);
