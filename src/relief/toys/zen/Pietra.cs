using Pastime.Relief.Shell.Touch;

namespace Pastime.Relief.Toys.Zen;

/// <summary>One stone of the cairn: its kind gives it its shape to look at and the shape that it stacks by.</summary>
public sealed class Pietra : Component
{
    public required Body3D myRigid { get; init; }
    public int tipoPietra { get; private set; }
    public SassiZen? controllerSassi { get; private set; }
    public required Touchable scriptTocco { get; init; }
    public required MeshRenderer meshFilter { get; init; }
    public required MeshCollider3D meshCollider { get; init; }

    public void CreaSasso(int numSasso, SassiZen creatore)
    {
        tipoPietra = numSasso;
        meshCollider.Mesh = creatore.colliderSassi[numSasso];
        meshFilter.Mesh = creatore.meshSassi[numSasso];
        controllerSassi = creatore;
    }
}
