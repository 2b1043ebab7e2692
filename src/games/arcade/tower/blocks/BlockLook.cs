namespace Pastime.Arcade.Tower;

/// <summary>Shows a block as a storey, in the colour of its height and with as many windows as its width has room for.</summary>
public sealed class BlockLook(MeshRenderer model) : Component
{
    private const float AppearTime = 0.15f;
    private const float SettleTime = 0.25f;
    private static readonly Vector3 Squash = new(0.05f, -0.2f, 0.05f);

    private int storey;

    private Material Material => model.Material;

    public void Dress(int blocksBelow, Material material)
    {
        (storey, model.Material) = (blocksBelow, material);
        Refresh();
    }

    public void DressAs(BlockLook other) => Dress(other.storey, other.Material);

    public void Refresh() => model.Mesh = TowerModels.Storey(storey, Node.Scale.X);

    public void Appear() => model.Node.ScaleTo(1, AppearTime).From(0.4f).Ease(Ease.OutBack);

    public void Settle()
    {
        model.Node.KillTweens();
        model.Node.Scale = Vector3.One;
        model.Node.PunchScale(Squash, SettleTime, swings: 2);
    }

    /// <summary>Chips fly from the front of a cut.</summary>
    public void Crumble(float x) =>
        Effects.Shatter(Node.Position.WithX(x).WithZ(-TowerModels.BlockSize.Z / 2), TowerModels.WallColor(storey), scale: 0.7f, count: 8);
}
