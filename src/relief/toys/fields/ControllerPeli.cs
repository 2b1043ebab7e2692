namespace Pastime.Relief.Toys.Fields;

/// <summary>An older fur field: hairs laid in a square grid on a random colour, each turning to look at the finger.</summary>
public sealed class ControllerPeli : Component
{
    public Camera? telecamera { get; set; }

    /// <summary>The grid's step.</summary>
    public required float offset { get; init; }

    public required Node altoSx { get; init; }
    public required Node bassoDx { get; init; }
    public required Node container { get; init; }

    /// <summary>The model hair; it carries a <see cref="Pelo"/>.</summary>
    public required Node prefab { get; init; }

    /// <summary>What follows the finger.</summary>
    public required Node tocco { get; init; }

    public Color colore { get; private set; }

    protected override void OnStart() => GeneraPetali();

    public void GeneraPetali()
    {
        colore = Color.FromHsv(Rng.Range(0f, 1f), Rng.Range(0.6f, 0.7f), Rng.Range(0.5f, 1f));
        if ((telecamera ?? Camera.Main) is { } camera)
            camera.Background = colore;
        prefab.Active = false;
        for (var x = altoSx.Position.X; x < bassoDx.Position.X; x += offset)
        {
            for (var y = bassoDx.Position.Y; y < altoSx.Position.Y; y += offset)
            {
                var pelo = prefab.Copy();
                pelo.LocalPosition = new Vector3(x, y, 0);
                pelo.LocalRotation = Quaternion.Identity;
                pelo.Active = true;
                container.With(pelo);
                var hair = pelo.Get<Pelo>();
                hair.tocco = tocco;
                hair.CambiaColore(colore);
            }
        }
    }
}
