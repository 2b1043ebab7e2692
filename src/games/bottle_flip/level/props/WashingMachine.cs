namespace Pastime.BottleFlip;

/// <summary>Starts its wash, once a level, when the bottle touches it; the sound stops when it leaves the view.</summary>
public sealed class WashingMachine : Component, ICollisionEnter
{
    public required Node washingInsert { get; init; }
    public required MeshRenderer view { get; init; }

    private AudioSource? sound;

    public bool isPlayed { get; private set; }

    public void OnCollisionEnter(Contact contact)
    {
        if (isPlayed || contact.Other.Node.Layer != BottleLayers.Bottle)
            return;
        isPlayed = true;
        washingInsert.Active = true;
        washingInsert.TurnBy(-360, 1.2f).Ease(Ease.Linear).Forever();
        sound = SoundManager.Instance.PlayEffect(Node, "washing", 0.5f, 10);
    }

    protected override void OnCreate()
    {
        washingInsert.Active = false;
        view.LeftView.Add(() => sound?.Stop(), this);
    }
}
