using Pastime.Relief.Shell;

namespace Pastime.Relief.Toys.Pop;

/// <summary>A pea in its pod. Pressing it, or sliding a held finger over it, pops it out, and it flies off.</summary>
public sealed class Pisello : Component, IPointerDown, IPointerEnter
{
    public bool premuto { get; private set; }

    /// <summary>The pea in the pod, and the hollow that it leaves.</summary>
    public required Sprite spriteAlzato { get; init; }

    public required Sprite spritePremuto { get; init; }
    public required SpriteRenderer spriteRenderer { get; init; }

    /// <summary>The pea that flies, from where it rests to where it lands.</summary>
    public required Node piselloBullet { get; init; }

    public required Node traiettoriaBullet { get; init; }
    public required Node startPositionBullet { get; init; }
    public required Curve curvaAnimazione { get; init; }

    /// <summary>Seconds of the flight.</summary>
    public float velocitaBullet { get; set; } = 0.5f;

    public required AudioClip suono { get; init; }
    public GestorePisello gestorePisello { get; set; } = null!;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!premuto)
            Premuto();
    }

    public void OnPointerEnter(PointerEvent pointer)
    {
        if (pointer.IsHeld && !premuto)
            Premuto();
    }

    public void Premuto()
    {
        premuto = true;
        spriteRenderer.Sprite = spritePremuto;
        GestoreSuoni.Instance.Play(suono, 1, 0.1f, 1, 0, false);
        Controller_QLMX.Instance.Vibra(7);
        piselloBullet.Active = true;
        piselloBullet.KillTweens();
        piselloBullet.MoveTo(traiettoriaBullet.Position, velocitaBullet).Ease(curvaAnimazione);
        gestorePisello.PremiPisello();
    }

    public void Alza()
    {
        premuto = false;
        spriteRenderer.Sprite = spriteAlzato;
        piselloBullet.KillTweens();
        piselloBullet.Position = startPositionBullet.Position;
        piselloBullet.Active = false;
    }
}
