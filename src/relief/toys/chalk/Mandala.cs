using Pastime.Relief.Shell;

namespace Pastime.Relief.Toys.Chalk;

/// <summary>
/// A colouring page of three rings of cells, each ring one of three drawings chosen at random. A tapped cell takes the chosen colour,
/// or turns white again if it has it already; the last tap can be undone, and a slider zooms the page, which a drag then moves.
/// </summary>
public sealed class Mandala : Component
{
    /// <summary>The drawings of the inner ring; one is shown.</summary>
    public required Node[] primoGirone { get; init; }

    public required Node[] secondoGirone { get; init; }
    public required Node[] terzoGirone { get; init; }

    /// <summary>What the slider zooms.</summary>
    public required Node content { get; init; }

    /// <summary>Marks the chosen colour of the palette.</summary>
    public required Node selettoreColore { get; init; }

    public required Node pulsanteUndo { get; init; }

    public Color coloreAttivo { get; set; } = Palette.Coral;

    public Image? lastImage { get; private set; }
    public Color lastColor { get; private set; }

    protected override void OnStart() => GeneraMandala();

    public void GeneraMandala()
    {
        foreach (var ring in new[] { primoGirone, secondoGirone, terzoGirone })
            ring[Rng.Range(0, 3)].Active = true;
    }

    /// <summary>A swatch of the palette was tapped.</summary>
    public void SendColor(Image img)
    {
        coloreAttivo = img.Color;
        selettoreColore.Rect.Offset = img.Node.Rect.Offset;
    }

    /// <summary>A cell was tapped.</summary>
    public void Colora(Image img)
    {
        Controller_QLMX.Instance.Vibra(6);
        (lastImage, lastColor) = (img, img.Color);
        img.Color = img.Color == coloreAttivo ? Color.White : coloreAttivo;
        pulsanteUndo.Active = true;
    }

    /// <summary>Gives the last tapped cell back its colour; only the last tap can be undone.</summary>
    public void Undo()
    {
        if (lastImage is not null)
            lastImage.Color = lastColor;
        pulsanteUndo.Active = false;
    }

    public void Scala(float scala)
    {
        content.Scale = new Vector3(scala, scala, scala);
        Sposta(Vector2.Zero);
    }

    /// <summary>
    /// Moves the zoomed page under the window by a drag, as far as its edge. A drag is never a tap, so it colours nothing.
    /// </summary>
    public void Sposta(Vector2 delta)
    {
        var window = content.Parent!.Rect.Size;
        var reach = Vector2.Max(Vector2.Zero, (content.Rect.Size * content.Scale.X - window) / 2);
        content.Rect.Offset = Vector2.Clamp(content.Rect.Offset + delta, -reach, reach);
    }
}
