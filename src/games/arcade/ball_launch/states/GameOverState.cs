namespace Pastime.Arcade.MiniGamesBall;

/// <summary>Shows the result until a replay or a revive disables it.</summary>
public sealed class GameOverState(AudioClip sound) : BaseState<GameMgrBall>
{
    protected override void Enter()
    {
        SDKConroller.Instance.ShowPopupAdOrVideo(isRewardVideo: false);
        GameSound.Play(sound);
        Game.UIBallMgr.ShowResult(Game.Sources, Utils.Saved);
    }

    protected override void Exit()
    {
        // It is also left when the scene ends.
        if (!Enabled)
            HandOverTo<InputState>();
    }
}
