namespace Pastime.Arcade.SnakeBalls;

/// <summary>Shows the no-limit mode: the sky heats up, and a gauge runs down with the time that is left.</summary>
public sealed class NoLimitLook(Sky sky, Backdrop calm, Backdrop hot, Node gauge, Image fill) : Component
{
    private const float ChangeTime = 0.35f;

    private float heat;

    protected override void OnLateUpdate()
    {
        var game = GameController.instance;
        heat = Maths.MoveTowards(heat, game.IsNoLimitMode ? 1 : 0, Time.Delta / ChangeTime);
        sky.Look = Backdrop.Lerp(calm, hot, heat);
        gauge.Active = game.IsNoLimitMode;
        fill.FillAmount = game.NoLimitLeft;
    }
}
