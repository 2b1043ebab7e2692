/*
 * Sets the sprite and fires the show trigger only in the animator's idle state; a call at another
 * time is dropped, not queued.
 */
namespace Pastime.Arcade.PuzzleBall;

/// <summary>Flashes a word of praise, unless one is showing.</summary>
public sealed class Compliment(Animator anim, SpriteRenderer sRenderer, Sprite[] sprites) : Component
{
    public enum Type { Threehit, Fourhit, Fivehit, Good, Great, Excellent, Awesome }

    public void ShowRandom() => Show((Type)Rng.Range(0, sprites.Length));

    public void Show(Type type)
    {
        if (anim.State != Dialog.IdleState)
            return;
        // Sprites follow the order of Type: Good takes sprites[3].
        sRenderer.Sprite = sprites[(int)type];
        anim.Trigger(Dialog.ShowTrigger);
    }
}
