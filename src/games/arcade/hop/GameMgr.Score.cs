/*
 * Scores landings and stage bonuses and floats the amount won over the piece. Both AddScore
 * overloads raise Score, which also rewrites the total's label, and start the animation that
 * OnUpdate advances through UpdateScoreAnim. _lastReward carries the combo from one landing to the
 * next, and _isArriveAtCenter also decides whether the next stage gets a centre marker.
 */
namespace Pastime.Arcade.MiniGamesJump;

// The score, its floating label and the read-out of the last jump.
public sealed partial class GameMgr
{
    private const string JumpInfoTerm = "箱子距离：{0}\n秒数：{1}\n跳跃距离：{2}";
    private const float ScoreRise = 200;

    private static readonly Color _colorScoreEnd = Color.Clear;

    private int _scoreTotal;
    private int _lastReward = 1;
    private bool _isArriveAtCenter;
    private bool _isUpdateScoreAnim;
    private float _scoreAnimStartTime;
    private Color _colorScoreFrom;
    private float _jumpInfoDistance;
    private float _jumpInfoPressSec;
    private float _jumpInfoJumpDistance;

    public required Label LabelTotalScore { get; init; }
    public required Label LabelScore { get; init; }
    public required Label LabelJumpInfo { get; init; }
    public required AudioSource AudioArriveCenter { get; init; }

    public int Score
    {
        get => _scoreTotal;
        private set => LabelTotalScore.Text = $"{_scoreTotal = value}";
    }

    /// <summary>Scores a landing on the stage just reached.</summary>
    public void AddScore(Vector3 hitPoint)
    {
        // Height is left out: a hit at (0.03, 0.5, 0.04) from the stage's position counts as 0.05
        // away. A distance equal to the radius is no centre hit.
        _isArriveAtCenter = (hitPoint - CurrentStage.Position).WithY(0).Length() < HopRules.CenterRadius;
        // The previous reward goes in and the new one replaces it, so this must run once per
        // landing.
        _lastReward = HopRules.Reward(_lastReward, _isArriveAtCenter);
        if (_isArriveAtCenter)
        {
            Player.ShowArriveAtCenterAnim(true);
            AudioArriveCenter.Pitch = HopSounds.ComboPitch(_lastReward);
            AudioArriveCenter.PlayIfOn();
            Effects.Sparkle(playerParent);
        }

        // Must come before the next stage is spawned, which overwrites _jumpInfoDistance.
        LabelJumpInfo.Text = Localization.Format(JumpInfoTerm, _jumpInfoDistance, _jumpInfoPressSec, _jumpInfoJumpDistance);
        Score += _lastReward;
        ShowScoreAnim();
    }

    /// <summary>Adds a stage's bonus, which leaves the combo as it is.</summary>
    public void AddScore(int score)
    {
        Score += score;
        ShowAnotherScoreAnim(score);
        Effects.Cheer(playerParent);
        GameSound.Play(HopSounds.Bonus);
    }

    public void ShowScoreAnim() => ShowAnotherScoreAnim(_lastReward);

    public void ShowAnotherScoreAnim(int score)
    {
        (_isUpdateScoreAnim, _scoreAnimStartTime) = (true, Time.RealTime);
        LabelScore.Text = $"+{score}";
        LabelTotalScore.Node.Bump();
    }

    public void UpdateScoreAnim()
    {
        // The label lives for one second: after 0.25 s it has risen 50 and faded by a quarter.
        var t = Maths.Clamp01(Time.RealTime - _scoreAnimStartTime);
        // Projected anew in each frame, so the label stays with the piece while the camera moves.
        var onScreen = TransCamera.Get<Camera>().WorldToScreen(playerParent.Position).XY();
        LabelScore.Node.Active = true;
        LabelScore.Node.Position = (onScreen + new Vector2(0, ScoreRise * t)).WithZ(0);
        LabelScore.Color = Color.Lerp(_colorScoreFrom, _colorScoreEnd, t);
        // The frame that reaches 1 is still drawn, fully clear, and is the last.
        _isUpdateScoreAnim = t < 1;
    }

    public void UnshowScore() => LabelScore.Node.Active = _isUpdateScoreAnim = false;
}
