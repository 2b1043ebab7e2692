/*
 * Runs one coin animation at a time: PlayCoinEffect picks the animator, sets its label and fires
 * its trigger, then OnUpdate polls it until it ends, hides it and runs the callback.
 */
namespace Pastime.Core;

public delegate void DelPlayCoinEffect();

/// <summary>Shows a gain of coins with one of three animations. See <see cref="CoinScreens.Gains"/>.</summary>
public sealed class CoinEffect(Animator coinEffect01, Animator coinEffect02, Animator coinEffect03) : Component
{
    public const string PlayTrigger = "Play";
    public const string TextName = "TextCoin";

    private readonly Animator[] animations = [coinEffect01, coinEffect02, coinEffect03];
    private Animator? playing;
    private DelPlayCoinEffect? delPlayCoinEffect;

    public static CoinEffect instance { get; private set; } = null!;

    /// <param name="type">1, 2 or 3; any other plays nothing and never calls back.</param>
    public void PlayCoinEffect(int type, string coinText, DelPlayCoinEffect? callback)
    {
        animations[0].Node.Get<Label>(TextName).Text = coinText;
        // Type 1 gives index 0; type 0 gives -1 and type 4 gives 3, both out of range, so the
        // lookup yields null.
        if (animations.ElementAtOrDefault(type - 1) is not { } chosen)
            return;
        // A play interrupted here loses its callback, because the next line overwrites it.
        playing?.Node.Active = false;
        (playing, delPlayCoinEffect) = (chosen, callback);
        chosen.Node.Get<Label>(TextName).Text = coinText;
        Node.Active = chosen.Node.Active = true;
        chosen.Trigger(PlayTrigger);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnUpdate()
    {
        if (playing is not { State: PlayTrigger, NormalisedTime: >= 1 })
            return;
        Node.Active = playing.Node.Active = false;
        // Cleared before the callback, so that a new play started from inside it is kept.
        playing = null;
        delPlayCoinEffect?.Invoke();
    }
}
