namespace Pastime.GirlHall.StackBall;

/// <summary>The podium at the foot of the tower.</summary>
public sealed class FinishObj(Particles Effect) : Component
{
    public void Play()
    {
        Effect.Node.Active = true;
        Effect.Play();
        AudioMgr.instance.PlayAudio(AudioType.LevelCom);
    }
}
