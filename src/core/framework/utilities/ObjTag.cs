/*
 * Holds tag names as compile-time constants, each with a value equal to its own name. The compiler
 * copies a constant into the code that uses it, so after changing a value, rebuild every assembly
 * that refers to it, or the comparisons there keep the old text.
 */
namespace Pastime.Core;

/// <summary>The tags that the games give their nodes and compare on contact.</summary>
public static class ObjTag
{
    public const string Untagged = "Untagged";
    public const string Respawn = "Respawn";
    public const string Finish = "Finish";
    public const string EditorOnly = "EditorOnly";
    public const string MainCamare = "MainCamare";
    public const string Player = "Player";
    public const string GameController = "GameController";
    public const string BlackLevelClip = "BlackLevelClip";
    public const string LevelClip = "LevelClip";
    public const string LevelFinish = "LevelFinish";
    public const string Die = "Die";
    public const string Prop = "Prop";
    public const string TaiZi = "TaiZi";
    public const string Tofu = "Tofu";
    public const string GoldBag = "GoldBag";
    public const string TofuHit = "TofuHit";
    public const string Monster = "Monster";
}
