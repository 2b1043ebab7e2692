using System.Globalization;

namespace Pastime.TemplatePack.Balls;

/// <summary>A brick with a number, its life: each ball that hits it takes one off and counts one hit; at 0 it breaks.</summary>
public sealed class Brick : Component, ICollisionEnter
{
    public const string Tag = "Brick";

    private const float FlashTime = 0.1f;

    public required WorldText lifeText { get; init; }
    public required SpriteRenderer spriteRenderer { get; init; }
    public int life { get; private set; }
    public RowObject rowObject { get; private set; } = null!;

    protected override void OnStart()
    {
        rowObject = Node.Get<RowObject>();
        life = ScoreHandler.instance.score;
        UpdateLifeText();
        lifeText.Color = spriteRenderer.Color = BColorsManager.instance.brickColorOnMaxLife;
        setHalfBrickRotation();
    }

    public void OnCollisionEnter(Contact contact)
    {
        if (contact.Other.Node.Parent?.Tag != BallJump.Tag)
            return;
        TakeDamage();
        SoundsManager.instance.PlayBrickHitAudio();
    }

    public void TakeDamage()
    {
        BGameOverGUI.ScoreIndex++;
        life--;
        if (life <= 0)
        {
            StartRoutine(DestroyObject());
            return;
        }

        StartRoutine(DamageColorEffect());
        UpdateLifeText();
        lifeText.Color = getTargetColorBasedOnLife();
    }

    public void UpdateLifeText() => lifeText.Text = life.ToString(CultureInfo.InvariantCulture);

    /// <summary>From the low-life colour at life 1 towards the full colour as the life nears the row count.</summary>
    public Color getTargetColorBasedOnLife()
    {
        var score = ScoreHandler.instance.score;
        var t = ((float)life / score) - (1f / score);
        var colors = BColorsManager.instance;
        return Color.Lerp(colors.brickColorOnMinLife, colors.brickColorOnMaxLife, Maths.Clamp01(t));
    }

    public void SetColorBasedOnLife() => lifeText.Color = spriteRenderer.Color = getTargetColorBasedOnLife();

    /// <summary>A quarter turn or several, with the number kept upright; it shows on the half brick.</summary>
    public void setHalfBrickRotation()
    {
        Node.Angles = Node.Angles with { Z = 90 * Rng.Range(0, 4) };
        lifeText.Node.Rotation = Quaternion.Identity;
    }

    public void InstantiateDestroyParticle() => Templates.Find(BallsNames.HitParticle)?.Spawn(Node.Position);

    private IEnumerator<Wait> DamageColorEffect()
    {
        var target = getTargetColorBasedOnLife();
        for (var blend = 0f; blend < 1;)
        {
            blend += Time.Delta / FlashTime;
            spriteRenderer.Color = Color.Lerp(Color.Black, target, Maths.Clamp01(blend));
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> DestroyObject()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.PhysicsStep;
        InstantiateDestroyParticle();
        rowObject.DestroySelf();
    }
}

/// <summary>The two brick colours: at full life and at the lowest.</summary>
public sealed class BColorsManager : Component
{
    public static BColorsManager instance { get; private set; } = null!;

    /// <summary>Lets go of the instance with its scene, so that no static keeps the scene after the player has left.</summary>
    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null!;
    }

    public required Color brickColorOnMaxLife { get; init; }
    public required Color brickColorOnMinLife { get; init; }

    protected override void OnCreate() => instance = this;
}
