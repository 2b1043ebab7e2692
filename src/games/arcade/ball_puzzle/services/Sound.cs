namespace Pastime.Arcade.PuzzleBall;

/// <summary>The game's sound effects.</summary>
public sealed class Sound : Core.Kit.SoundBase<Sound.Others>
{
    public enum Others { Slide, Win, GetStar, BallEnd, Star1, Star2, Star3 }

    public static Sound instance { get; private set; } = null!;

    /// <summary>Plays the default button sound, if there is a player.</summary>
    public static void Click() => instance.OrNull()?.PlayButton();

    protected override void OnCreate() => instance = instance.OrNull() ?? this;
}
