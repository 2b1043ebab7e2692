/*
 * Turns the ball's contacts into bounces, smashes, pick-ups and the end of a run, going by the tag
 * of the part it touches. The static cheeseCombo chooses between a plain landing and a smash. Lost
 * runs and coins are reported through Game_Controller's static members, which its own update acts
 * on, and the return to the menu sets resetTrigger to bring the ball back.
 */
namespace Pastime.TemplatePack.CheeseBounce;

/// <summary>
/// The ball. It bounces on cheese; three levels passed in a row let it smash the next one it lands on, and a hazard part
/// without that combo ends the run.
/// </summary>
public sealed class Player_Controller : Component, ICollisionEnter, ITriggerEnter
{
    public const int SmashCombo = 3;

    private static readonly Color SmashColor = Color.Bytes(0, 125, 255);

    private Vector3 startPosition;

    /// <summary>Levels passed in a row.</summary>
    public static int cheeseCombo { get; set; }

    public static bool resetTrigger { get; set; }

    public required Body3D thisRigidbody { get; init; }
    public required float bounceForce { get; init; }
    public required AudioClip bounceSound { get; init; }
    public required AudioClip cheesePerfectExplodeSound { get; init; }
    public required AudioClip diamondSound { get; init; }
    public required AudioSource Speaker { get; init; }

    public void OnCollisionEnter(Contact contact)
    {
        var part = contact.Node;
        if (part.Tag == CheeseTags.Cheese && !Game_Controller.gameoverTrigger1)
        {
            Bounce();
            // With a combo of 2 the landing only clears it; with 3 the level bursts, and Smash
            // clears it.
            if (cheeseCombo < SmashCombo)
                cheeseCombo = 0;
            else
                Smash(part);
        }
        else if (part.Tag == CheeseTags.Enemy)
        {
            if (cheeseCombo < SmashCombo)
            {
                // The first flag is cleared once the controller has handled it; the second stays
                // up and stops bounces on cheese.
                Game_Controller.gameoverTrigger = Game_Controller.gameoverTrigger1 = true;
                cheeseCombo = 0;
            }
            else
            {
                Bounce();
                Smash(part);
            }
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != CheeseTags.Diamond || !other.Enabled)
            return;
        // Disabled before the destroy, so that another contact with the same diamond fails the
        // check above and adds no second coin.
        other.Enabled = false;
        other.Node.Destroy();
        Game_Controller.COINS += 1;
        Play(diamondSound);
    }

    protected override void OnStart() => startPosition = Node.Position;

    protected override void OnUpdate()
    {
        if (!resetTrigger)
            return;
        Node.Position = startPosition;
        resetTrigger = false;
    }

    private void Bounce()
    {
        // The velocity is replaced, not added to, so a long fall bounces no higher than a short
        // one.
        thisRigidbody.Velocity = Vector3.UnitY * bounceForce;
        Play(bounceSound);
    }

    private void Smash(Node part)
    {
        if (part.FindInParents<Cheese_Behavior>() is { } level)
        {
            level.Burst();
            level.Colour(SmashColor);
        }

        Play(cheesePerfectExplodeSound);
        cheeseCombo = 0;
    }

    private void Play(AudioClip clip)
    {
        if (HallSound.IsOn)
            Speaker.PlayOneShot(clip);
    }
}
