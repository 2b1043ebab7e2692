using Pastime.Relief.Shell;

namespace Pastime.Relief.Toys.Water;

/// <summary>A water lily: it bumps into others with a watery sound, and once it drifts out of view it grows again where it began.</summary>
public sealed class Ninfea : Component, ICollisionEnter
{
    /// <summary>A bump faster than this, in world units a second, is heard.</summary>
    public const float SogliaUrto = 2;

    private const float Crescita = 0.5f;
    private const float Attesa = 0.3f;

    public required Color[] coloriNinfea { get; init; }
    public required Color[] coloriFiore { get; init; }
    public required SpriteRenderer spriteFoglia { get; init; }
    public required SpriteRenderer spriteFiore { get; init; }
    public required Node fiore { get; init; }
    public required AudioClip suonoCollisione { get; init; }
    public Vector3 posIniziale { get; private set; }

    /// <summary>Hidden after leaving the view, until it grows again.</summary>
    public bool nascosta { get; private set; }

    protected override void OnStart()
    {
        posIniziale = Node.Position;
        spriteFoglia.LeftView.Add(Uscita, this);
        Genera();
    }

    public void Genera()
    {
        Node.KillTweens();
        Node.Scale = Vector3.Zero;
        Node.ScaleTo(Rng.Range(0.45f, 0.7f), Crescita).Ease(Ease.InCirc);
        fiore.Active = !Rng.Chance(0.3f);
        spriteFiore.Color = coloriFiore[Rng.Range(0, coloriFiore.Length)];
        spriteFoglia.Color = coloriNinfea[Rng.Range(0, coloriNinfea.Length)];
        Node.Rotation = Rotations.Euler(0, 0, Rng.Range(0, 360));
        Mostra(true);
    }

    public void Nasci()
    {
        Node.Position = posIniziale;
        if (Node.Get<Body2D>() is { } body)
            (body.Velocity, body.AngularVelocity) = (Vector2.Zero, 0);
        Genera();
    }

    public void OnCollisionEnter(Contact contact)
    {
        if (contact.RelativeVelocity.Length() <= SogliaUrto)
            return;
        GestoreSuoni.Instance.Play(suonoCollisione, 1, 0.2f, 1, 1, false);
        Controller_QLMX.Instance.Vibra(15);
    }

    private void Uscita()
    {
        if (nascosta)
            return;
        Mostra(false);
        After(Attesa, Nasci);
    }

    /// <summary>Shows or hides what is seen of the lily and what it bumps with; the node stays on to keep its timer.</summary>
    private void Mostra(bool visibile)
    {
        nascosta = !visibile;
        spriteFoglia.Enabled = visibile;
        spriteFiore.Enabled = visibile;
        if (Node.Get<Body2D>() is { } body)
            body.Enabled = visibile;
    }
}
