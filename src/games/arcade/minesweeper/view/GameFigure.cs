namespace Pastime.Arcade.MiniGamesMine;

/// <summary>Keeps the label on its node at a figure of the running game.</summary>
public abstract class GameFigure(int decimals) : Component
{
    private GameManager? _gameMgr;
    private float? shown;

    protected abstract float Read(GameManager game);

    protected override void OnStart() => _gameMgr = Scenes.FindComponent<GameManager>();

    protected override void OnUpdate()
    {
        if (!_gameMgr.IsAlive())
            return;
        var figure = MathF.Round(Read(_gameMgr), decimals, MidpointRounding.AwayFromZero);
        if (figure != shown)
            (Node.Get<Label>().Text, shown) = (figure.ToString($"F{decimals}"), figure);
    }
}
