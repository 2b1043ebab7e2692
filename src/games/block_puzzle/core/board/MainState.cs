namespace Pastime.BlockPuzzle;

/// <summary>Where the game stands, shared by every screen of the scene and kept across its loads.</summary>
public static class MainState
{
    public enum State { Home, Ingame, GameOver, Pause, Waiting, Exit }

    public enum TypePlay { Normal, Tutorial }

    public static State state { get; set; } = State.Home;

    public static TypePlay typePlay { get; set; } = TypePlay.Normal;

    public static State GetState() => state;

    public static void SetState(State value) => state = value;
}
