using Pastime.Relief.Shell;

namespace Pastime.Relief.Toys.Fields;

/// <summary>The fur: every hair under the finger leans the way the stroke goes, with a soft brushing sound.</summary>
public sealed class ControllerPeliNuovo : Campo
{
    private const float Inclinazione = 4;

    /// <summary>Its rotation is that of every new hair.</summary>
    public required Node direzioneIniziale { get; init; }

    public required AudioSource suonoSequin { get; init; }

    protected override Quaternion RotazioneIniziale => direzioneIniziale.Rotation;

    protected override void Gira(Vector3 d)
    {
        var n = Vector3.Normalize(d);
        var look = new Vector3(n.X, n.Y, Inclinazione);
        var w = Vector3.Normalize(look);
        var rotation = Rotations.Look(look, new Vector3(w.X, w.Y, 0));
        foreach (var pelo in listaSequinToccati)
        {
            pelo.Rotation = rotation;
            vibra = true;
        }

        if (listaSequinToccati.Count > 0 && !suonoSequin.IsPlaying)
            Suono();
    }

    public void Suono()
    {
        suonoSequin.Pitch = 1 + Rng.Range(-0.1f, 0.1f);
        suonoSequin.Play();
    }

    protected override float Profondita(Node t) => containerSequin.Position.Z;

    /// <summary>The hairs take a paler shade of the field's colour, so that the fur shows against it.</summary>
    protected override void Colora(Color nuovo)
    {
        base.Colora(nuovo.Darker(0.25f));
        if (prefab.Get<SpriteRenderer>() is { } hair)
            hair.Color = nuovo.Lighter(0.35f);
    }

    protected override void Vibra() => Controller_QLMX.Instance.Vibra(0);
}
