/*
 * Names the tracks for the base player and keeps an existing instance when another one is created.
 */
namespace Pastime.Arcade.PuzzleBall;

/// <summary>The game's two background tracks.</summary>
public sealed class Music : Core.Kit.MusicBase<Music.Type>
{
    public enum Type { None, Background1, Background2 }

    public static Music instance { get; private set; } = null!;

    protected override void OnCreate() => instance = instance.OrNull() ?? this;
}
