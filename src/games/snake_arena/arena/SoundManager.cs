/*
 * Plays the arena's sounds and switches them on and off. Other classes ask for the eating and
 * button sounds by raising a static flag, which OnUpdate turns into one play and lowers again,
 * while PlayButSound plays directly. OnSound flips the music, both permissions and the picture
 * together.
 */
namespace Pastime.SnakeArena;

/// <summary>The arena's sound switch. It is not stored: every visit starts with sound on.</summary>
public sealed class SoundManager : Component
{
    public static SoundManager? instance { get => field.OrNull(); private set; }

    public required AudioSource bgSound { get; init; }

    public required AudioSource butSound { get; init; }

    public required AudioSource eatSound { get; init; }

    /// <summary>The sound button's picture.</summary>
    public required Image soungBut { get; init; }

    /// <summary>[0] sound on, [1] sound off.</summary>
    public required Sprite[] soundImage { get; init; }

    public bool isCanPlayButSound { get; set; }

    public bool isCanPlayEatSound { get; set; }

    protected override void OnCreate()
    {
        instance = this;
        isCanPlayButSound = isCanPlayEatSound = true;
        soungBut.Sprite = soundImage[0];
    }

    protected override void OnUpdate()
    {
        // However many bites raise the flag before this check, the sound starts once.
        if (isCanPlayEatSound && Player.isCanPlayEatSou)
        {
            eatSound.Play();
            Player.isCanPlayEatSou = false;
        }

        if (isCanPlayButSound && SkinGridItem.isCanPlayButSou)
        {
            butSound.Play();
            SkinGridItem.isCanPlayButSou = false;
        }
    }

    /// <summary>
    /// The picture itself is the stored state, so a change of sprite elsewhere would also change
    /// what OnSound does next.
    /// </summary>
    public bool IsOn => soungBut.Sprite == soundImage[0];

    public void OnSound()
    {
        if (IsOn)
        {
            bgSound.Stop();
            isCanPlayButSound = isCanPlayEatSound = false;
            soungBut.Sprite = soundImage[1];
        }
        else
        {
            bgSound.Play();
            isCanPlayButSound = isCanPlayEatSound = true;
            soungBut.Sprite = soundImage[0];
        }
    }

    public void PlayButSound()
    {
        if (isCanPlayButSound)
            butSound.Play();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }
}
