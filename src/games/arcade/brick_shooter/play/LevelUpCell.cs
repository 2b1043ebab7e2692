namespace Pastime.Arcade.Ferrowin.Turret;

/// <summary>A brick that stands still, and makes the turret fire faster when it breaks.</summary>
public sealed class LevelUpCell : Cell
{
    public required AudioClip fanfare { get; init; }

    public Action<LevelUpCell>? LevelUp { get; set; }

    protected override void Break()
    {
        GameSound.Play(fanfare);
        Effects.FloatText(Node.Position, "Turret/升级！", Palette.Amber);
        LevelUp?.Invoke(this);
        base.Break();
    }
}
