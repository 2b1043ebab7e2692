/*
 * Turns named game events into string keys and hands them to SoundManager through Play. The event
 * methods drop the source that Play returns, so a caller that has to stop a sound must call Play
 * itself.
 */
namespace Pastime.BottleFlip;

/// <summary>The game's sound events, each played by its key.</summary>
public static class SFX
{
    public static void Jump() => Play("Jump");

    public static void GlassBreak() => Play(GlassBreakKey(SKUtils.Range(0, 100)));

    /// <summary>
    /// The comparison is strict: a draw of 50 still gives the first clip, 51 the second.
    /// </summary>
    public static string GlassBreakKey(int drawn) => drawn > 50 ? "SFX_GlassBreak_02" : "SFX_GlassBreak_01";

    public static void Duck() => Play("Dick");

    public static void LightOn() => Play("LightOn");

    public static void Shelf_2() => Play("Shelf_02");

    public static void Toilet() => Play("Toilet");

    public static void Skate() => Play("Skateboard");

    public static void Vacuum() => Play("Vacuum");

    public static void Cupboard() => Play("Cupboard");

    /// <summary>
    /// Tire, Flamingo and Ball share this key, so changing its sound changes all three.
    /// </summary>
    public static void Tire() => Play("tire");

    public static void Flamingo() => Play("tire");

    public static void Ball() => Play("tire");

    public static void Bike() => Play("Bike");

    public static void CollectCoin() => Play("Coin");

    public static void Water() => Play("water");

    public static void Valve() => Play("valve");

    public static void SandDrop() => Play("sandDrop");

    public static void Toaster() { }

    public static AudioSource? Play(string key) => SoundManager.Instance.PlayEffect(key);
}
