/// <summary>Where a battle stands.</summary>
public enum GameState
{
    NotStarted = 0,

    /// <summary>The only state in which the board and the pause button take input.</summary>
    WaitingForPlayerAction = 1,

    /// <summary>From the confirmed path until the enemies have decided.</summary>
    PlayerTurn = 2,

    /// <summary>From the showing of the enemies' actions to the end of the round.</summary>
    EnemyTurn = 3,

    Victory = 4,
    GameOver = 5,
    ActiveItemEffect = 6,

    /// <summary>The instant between two rounds.</summary>
    RoundStart = 7,
}
