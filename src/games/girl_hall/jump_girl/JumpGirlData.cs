namespace Pastime.GirlHall.JumpingGirl;

public static class JumpGirlData
{
    /// <summary>New at each visit: scores do not outlive the scene.</summary>
    public static JumpGirlGameData game_data { get; private set; } = new();

    public static JumpShowInfo show_info { get; } = new();

    public static void Init() => game_data = new JumpGirlGameData();
}
