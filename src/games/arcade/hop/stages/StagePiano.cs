namespace Pastime.Arcade.MiniGamesJump;

/// <summary>A piano, which sends up notes and turns the disc on its lid.</summary>
public sealed class StagePiano() : BonusStage(E_StageType.Piano, TopName, bonus: 30)
{
    public const string TopName = "Box_030_up";

    private const float DegreesPerSecond = 17;

    protected override void Rest() => Top.Rotation = Quaternion.Identity;

    protected override void Perform()
    {
        GameMgr.Instance.ShowPianoParticle();
        GameSound.Play(HopSounds.PianoTune);
    }

    protected override void OnUpdate()
    {
        if (_hasPlayChangeMode)
            Top.Rotate(0, DegreesPerSecond * Time.Delta, 0);
    }
}
