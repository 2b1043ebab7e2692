using System.Globalization;

namespace Pastime.TemplatePack.Snake;

/// <summary>A pellet: the head that takes it grows the snake by its number, a ball at a time.</summary>
public sealed class IncreseBlock : Component, ICollisionEnter, ITriggerEnter
{
    public required WorldText _TextCount { get; init; }
    public required Collider3D Capsule { get; init; }

    /// <summary>The node that the row placed, which goes with the pellet.</summary>
    public required Node Holder { get; init; }

    public int _Count { get; private set; }

    public void OnCollisionEnter(Contact contact) => Take(contact.Node);

    public void OnTriggerEnter(Collider other) => Take(other.Node);

    protected override void OnEnable()
    {
        Capsule.Enabled = true;
        _Count = (PlayerMovment.instance?._TimeCountSpeed ?? 0) <= 20 ? Rng.Range(2, 6) : Rng.Range(1, 10);
        _TextCount.Text = _Count.ToString(CultureInfo.InvariantCulture);
    }

    private void Take(Node ball)
    {
        if (PlayerMovment.instance is not { } snake || ball != snake.Head || !Capsule.Enabled)
            return;
        Capsule.Enabled = false;
        snake.AddBodyPartByInt(_Count);
        Holder.Destroy();
    }
}
