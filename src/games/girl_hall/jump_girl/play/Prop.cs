namespace Pastime.GirlHall.JumpingGirl;

public enum PropType { Nothing, JumpGirlColor, JumpGirlScore, JumpGirlCoin, JumpGirlSpeed }

/// <summary>Something that the girl can pick up.</summary>
/// <param name="sound">Null for the coin, whose sound and sparkle the controller sees to.</param>
public sealed class Prop(PropType type, AudioClip? sound = null) : Component
{
    public PropType PropType => type;

    public void Take()
    {
        if (sound is not null)
        {
            Effects.Cheer(Node);
            ThemeSound.Play(sound);
        }

        Node.Inactive().Destroy();
    }
}
