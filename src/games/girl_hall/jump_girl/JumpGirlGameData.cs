namespace Pastime.GirlHall.JumpingGirl;

public enum JumpGirlGameState { Nothing, Ready, Gameing, Over }

/// <summary>The running game, as the controller and the views observe it.</summary>
public sealed class JumpGirlGameData : SmartData
{
    private string tip = "";
    private string tip2 = "";

    public int Score { get; set => Set(ref field, value); }
    public int Coin { get; set => Set(ref field, value); }
    public JumpGirlGameState State { get; set => Set(ref field, value); } = JumpGirlGameState.Ready;

    /// <summary>The points of the last landing. Reading empties it, so it is shown once.</summary>
    public string Tip { get => Take(ref tip); set => Set(ref tip, value); }

    public Vector3 TipPos { get; set; }

    /// <summary>The score prop's message, likewise.</summary>
    public string Tip2 { get => Take(ref tip2); set => Set(ref tip2, value); }

    public Vector3 Tip2Pos { get; set; }

    private static string Take(ref string text)
    {
        (var taken, text) = (text, "");
        return taken;
    }
}
