namespace Pastime.Relief.Toys.Lawn;

/// <summary>The mower's blades: every grass blade that comes into their reach is cut.</summary>
public sealed class Cesoie : Component, ITriggerEnter
{
    public required TagliaErba scriptTagliaErba { get; init; }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Find<FiloErba>() is null || !other.Node.IsActive)
            return;
        scriptTagliaErba.filiTagliati++;
        scriptTagliaErba.Emetti(1);
        other.Node.Active = false;
    }
}
