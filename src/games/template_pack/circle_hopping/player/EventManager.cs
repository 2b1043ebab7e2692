/*
 * Wires the static events of MovePlayer and MenuManager to the objects that RingHopScene hands in,
 * so that the ball knows none of them. Scores and loops go straight to one handler, while the end
 * of a run, a passed ring and a restart fan out to several here.
 */
namespace Pastime.TemplatePack.RingHop;

/// <summary>Joins the ball's events to the screens, the course, the camera and the characters while its object is on.</summary>
public sealed class EventManager : Component
{
    public required Looper looper { get; init; }
    public required MenuManager menu { get; init; }
    public required AudioManager audio { get; init; }
    public required CharactersCtrl characters { get; init; }
    public required MoveCamera cameraMover { get; init; }

    protected override void OnEnable()
    {
        // Static events hold their handlers until these are taken off, so each line here needs its
        // twin in OnDisable; without it, a handler would still run after this object is off.
        MovePlayer.OnLoopItemps += looper.NewLoopObjPos;
        MovePlayer.OnScoreUp += menu.ShowScore;
        MovePlayer.OnGameOver += GameOver;
        MovePlayer.OnHop += characters.Hop;
        MovePlayer.OnEyeInCircle += EyeInCircle;
        MenuManager.OnRestart += Restart;
    }

    protected override void OnDisable()
    {
        MovePlayer.OnLoopItemps -= looper.NewLoopObjPos;
        MovePlayer.OnScoreUp -= menu.ShowScore;
        MovePlayer.OnGameOver -= GameOver;
        MovePlayer.OnHop -= characters.Hop;
        MovePlayer.OnEyeInCircle -= EyeInCircle;
        MenuManager.OnRestart -= Restart;
    }

    private void GameOver()
    {
        menu.ShowGameOverMenu();
        looper.GameOver();
        cameraMover.ShakeCamera();
        if (CharactersCtrl.IsEyed)
            characters.EyeDeactive();
    }

    private void EyeInCircle()
    {
        if (CharactersCtrl.IsEyed)
            characters.EyeInCenter();
    }

    private void Restart()
    {
        characters.MoveBallReload();
        looper.GameObjInitPos();
        audio.ReloadPlayerAudio();
        if (CharactersCtrl.IsEyed)
            characters.EyeSetUpInitProperties();
    }
}
