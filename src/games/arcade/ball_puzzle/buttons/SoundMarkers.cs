namespace Pastime.Arcade.PuzzleBall;

/// <summary>Marks a node as a source of button sounds.</summary>
public sealed class ButtonSound : Component
{
    public enum Type { Def, Gratz }
}

/// <summary>Marks a node as a source of other sounds.</summary>
public sealed class OtherSound : Component
{
    public enum Type { CoinCollected }
}
