namespace Pastime.Puzzle;

/// <summary>Shows the player's level and says what it is good for.</summary>
public sealed class PlayerLevelView : ShellView
{
    internal Label playerLevel = null!;

    public override void OnEnter(BaseContext context)
    {
        base.OnEnter(context);
        playerLevel.Text = $"{GameData.GetPlayerData().Level}";
    }
}
