/*
 * Shows one cube's amount, slides it and swells it when the amount changes. UpgradeTile must come
 * before MoveTo in a merge, because MoveTo looks at hasMerged to decide whether the landing raises
 * MergeLanded.
 */
namespace Pastime.Arcade.Cube2048;

/// <summary>A numbered cube.</summary>
public sealed class TileBehavior(MeshRenderer _render, WorldText text) : Component
{
    public const float SlideTime = 0.15f;

    private const float PunchTime = 0.24f;
    private static readonly Vector3 Punch = new(0.6f, 0.5f, 0.6f);

    private Vector3 startScale;

    public int tileAmount { get; set; }
    public int tileID { get; set; }
    public int currentCol { get; set; }
    public int currentRow { get; set; }

    /// <summary>Set for the rest of a move, in which the cube then merges no more.</summary>
    public bool hasMerged { get; set; }

    /// <summary>Raised when a cube that has just merged comes to rest.</summary>
    public Signal MergeLanded { get; } = new();

    public void MoveTo(float x, float z)
    {
        // The height is kept, so a slide stays in the plane of the tray.
        var slide = Node.MoveTo(new Vector3(x, Node.Position.Y, z), SlideTime).Ease(Ease.Linear);
        if (hasMerged)
            slide.OnComplete(MergeLanded.Raise);
    }

    public void UpgradeTile()
    {
        tileAmount *= 2;
        hasMerged = true;
        ShowAmount();
    }

    public void SpawnModel()
    {
        // The amount must have an entry in MaterialManager, whose lookup throws otherwise.
        _render.Material = MaterialManager.Instance!.GetMaterial(tileAmount);
        text.Color = _render.Material.Color.IsPale() ? Palette.Ink : Palette.White;
    }

    public void SetFinalSize() => Node.Scale = startScale;

    protected override void OnStart()
    {
        // Taken before ShowAmount starts the first punch, or SetFinalSize would bring back a
        // swollen size.
        startScale = Node.Scale;
        ShowAmount();
    }

    private void ShowAmount()
    {
        text.Text = $"{tileAmount}";
        // The reset at the end puts the exact rest scale back after the swings.
        Node.PunchScale(Punch, PunchTime, swings: 2).OnComplete(SetFinalSize);
        SpawnModel();
    }
}
