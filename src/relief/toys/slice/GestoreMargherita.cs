/*
 * Runs the daisy's cycle of plucking and regrowth. At start it gives each petal its index and a
 * link back here, and records its resting pose. A petal then reports its plucking through Strappa
 * and its arrival at the bottom area through Nascondi. OnUpdate polls those flags and, when none
 * is left true, ResetPetali puts the same petal objects back on the flower.
 */
using Pastime.Relief.Shell;

namespace Pastime.Relief.Toys.Slice;

/// <summary>The daisy: counts the petals plucked and, once every one has fallen out of sight, grows a new flower in another colour.</summary>
public sealed class GestoreMargherita : Component
{
    private const float Crescita = 0.5f;

    public required PetaloMargherita[] petali { get; init; }

    /// <summary>The flower head that holds the petals.</summary>
    public required Node containerPetali { get; init; }

    public required Color[] colori { get; init; }
    public required AudioClip suono { get; init; }

    /// <summary>
    /// Petals plucked from the current flower; regrowth depends on visibili, not on this count.
    /// </summary>
    public int strappati { get; private set; }
    public bool[] visibili { get; private set; } = [];
    public bool tuttiNascosti { get; private set; }
    public Vector3[] posizioniIniziali { get; private set; } = [];
    public Quaternion[] rotazioniIniziali { get; private set; } = [];

    /// <summary>Flowers grown anew.</summary>
    public int fioriture { get; private set; }

    protected override void OnStart()
    {
        visibili = new bool[petali.Length];
        posizioniIniziali = new Vector3[petali.Length];
        rotazioniIniziali = new Quaternion[petali.Length];
        Colora();
        for (var i = 0; i < petali.Length; i++)
        {
            petali[i].indice = i;
            petali[i].gestoreMargherita = this;
            visibili[i] = true;
            // Poses are local and are restored under containerPetali, so the petals must start as
            // its children to return to the same place.
            posizioniIniziali[i] = petali[i].Node.LocalPosition;
            rotazioniIniziali[i] = petali[i].Node.LocalRotation;
        }
    }

    protected override void OnUpdate()
    {
        tuttiNascosti = !Array.Exists(visibili, visibile => visibile);
        if (!tuttiNascosti)
            return;
        ResetPetali();
        Log.Info("SS");
    }

    public void Strappa()
    {
        strappati++;
        GestoreSuoni.Instance.Play(suono, 1, 0.1f, 1, 0, false);
    }

    /// <summary>Marks a petal as gone from the screen.</summary>
    public void Nascondi(int indice) => visibili[indice] = false;

    /// <summary>Paints every petal one colour of the list.</summary>
    public void Colora()
    {
        var colore = colori[Rng.Range(0, colori.Length)];
        foreach (var petalo in petali)
            petalo.picture.Color = colore;
    }

    public void ResetPetali()
    {
        Colora();
        strappati = 0;
        fioriture++;
        containerPetali.KillTweens();
        containerPetali.Scale = Vector3.Zero;
        for (var i = 0; i < petali.Length; i++)
        {
            visibili[i] = true;
            var petalo = petali[i];
            // The parent comes first, because the local pose below is relative to it.
            petalo.Node.SetParent(containerPetali);
            petalo.Node.LocalPosition = posizioniIniziali[i];
            petalo.Node.LocalRotation = rotazioniIniziali[i];
            // Zeroes gravity, which makes the petal count as attached again, and draws it at order
            // 1 or 2, where a plucked one has -1.
            petalo.Riattacca(Rng.Chance(0.5f) ? 2 : 1);
        }

        containerPetali.ScaleTo(1, Crescita);
    }
}
