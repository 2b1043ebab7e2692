namespace Pastime.TemplatePack.PathRunner;

/// <summary>A coin in a side slot: it turns, and pays one coin to the runner's wallet when the ball takes it.</summary>
public sealed class CoinController : Component, ITriggerEnter
{
    private const float TurnSpeed = 200;

    public void OnTriggerEnter(Collider other)
    {
        if (!Node.Active)
            return;
        if (other.Node.Tag == PathTags.Player)
        {
            SoundManager.Instance?.PlaySound(SoundManager.Instance.coin);
            CoinManager.Instance?.AddCoins(1);
            GameManager1.Instance?.PlayCoinExplode(Node.Position);
            Node.Active = false;
        }
        else if (other.Node.Tag == PathTags.Respawn)
            Node.Active = false;
    }

    protected override void OnUpdate() => Node.Rotate(0, TurnSpeed * Time.Delta, 0);
}
