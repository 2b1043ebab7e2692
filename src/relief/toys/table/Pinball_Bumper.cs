namespace Pastime.Relief.Toys.Table;

/// <summary>A bumper: a hit scores its points and swells it, and it shrinks back to its size.</summary>
public sealed class Pinball_Bumper : Component, ITriggerEnter
{
    public Pinball? pinballScript { get; set; }
    public int punteggio { get; set; } = 5;
    public float scalaGigante { get; set; } = 1.5f;
    public float velocitaRitorno { get; set; } = 1;

    /// <summary>Mirrors the bumper's face from left to right.</summary>
    public bool flipped { get; set; }

    public float scala { get; private set; } = 1;

    /// <summary>
    /// What swells: the bumper's face. Its colliders stay as they are, since a collider that is resized loses its contacts and
    /// would count the same ball again.
    /// </summary>
    public required Node trans { get; init; }

    protected override void OnUpdate()
    {
        scala = Maths.Lerp(scala, 1, Maths.Clamp01(Time.Delta * velocitaRitorno));
        Scala(scala);
    }

    public void OnTriggerEnter(Collider other)
    {
        scala = scalaGigante;
        Scala(scala);
        pinballScript?.AddPunti(punteggio);
    }

    private void Scala(float scale) => trans.Scale = new Vector3(flipped ? -scale : scale, scale, scale);
}
