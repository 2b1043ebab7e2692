/*
 * Turns contacts with the snake's head into hits. A contact from below either costs a ball and one
 * point of Value and starts the cooldown or, in the no-limit mode, breaks the block at once for
 * its whole Value. Setting Value redraws the number and the colour, and Kill returns the block to
 * its pool.
 */
namespace Pastime.Arcade.SnakeBalls;

/// <summary>A numbered block: it costs a ball for each hit from below. The special one starts the no-limit mode when it breaks.</summary>
public sealed class Block : SpawnItem, ICollisionEnter, ICollisionStay
{
    public required BoxCollider3D boxCollider { get; init; }
    public required SpriteRenderer colorImage { get; init; }
    public required WorldText valueTextComponent { get; init; }
    public required Node _goTextNoLimitMode { get; init; }

    public int Value
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    public bool IsNoLimitMode
    {
        get => _goTextNoLimitMode.Active;
        set => _goTextNoLimitMode.Active = value;
    }

    public override float Extent => boxCollider.Size.Y / 2;

    public void OnCollisionEnter(Contact contact) => OnCollisionStay(contact);

    public void OnCollisionStay(Contact contact)
    {
        // The normal must point up more than sideways, so a ball that grazes a side, say with a
        // normal of (0.8, 0.6), costs nothing.
        var isFromBelow = MathF.Abs(contact.Normal.X) < contact.Normal.Y;
        if (!isFromBelow || Ball.Of(contact.Other) is not { CanHit: true } ball)
            return;
        if (GameController.instance.IsNoLimitMode)
        {
            ScoreManager.instance.AddScore(Value);
            Effects.FloatText(Node.Position, $"+{Value}");
            Kill();
            return;
        }

        BallMovementManager.instance.StartCooldown();
        // The ball goes before the number drops, since the snake pitches its sound by the Value
        // before the hit. The cooldown is already running, so the ball that takes the lead here
        // can't hit at once.
        ball.Hit(this);
        Hit();
    }

    public void Hit()
    {
        Value--;
        if (Value < 1)
            Kill();
        else
            colorImage.Node.Bump(-0.09f);
    }

    public void Kill()
    {
        Effects.Shatter(Node.Position, colorImage.Color, scale: 1.4f);
        GameSound.Play(Sounds.Break);
        if (IsNoLimitMode)
        {
            IsNoLimitMode = false;
            GameController.instance.IsNoLimitMode = true;
            Effects.Cheer(Node.Position);
        }

        DestroyPoolInstance();
    }

    private void Refresh()
    {
        valueTextComponent.Text = $"{Value}";
        colorImage.Color = BlockColorManager.instance.GetBlockColor(Value);
    }
}
