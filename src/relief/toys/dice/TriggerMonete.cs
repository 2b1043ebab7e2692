namespace Pastime.Relief.Toys.Dice;

/// <summary>On each coin: tells the coin toy when the coin meets the goal line.</summary>
public sealed class TriggerMonete : Component, ITriggerEnter
{
    public required int indice { get; init; }
    public required CameraMonete scriptMonete { get; init; }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == CameraMonete.TagTraguardo)
            scriptMonete.TagliaTraguardo(indice);
    }
}
