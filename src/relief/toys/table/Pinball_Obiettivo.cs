namespace Pastime.Relief.Toys.Table;

/// <summary>The target: whatever enters it scores, and the target jumps to another spot.</summary>
public sealed class Pinball_Obiettivo : Component, ITriggerEnter
{
    public Pinball? scriptPinball { get; set; }

    public void OnTriggerEnter(Collider other) => scriptPinball?.PrendiObiettivo();
}
