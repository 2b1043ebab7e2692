namespace Pastime.BottleFlip;

/// <summary>The bottle's knock on what it touches, by the kind of thing touched, as the room objects' names tell.</summary>
public sealed class SoundOnPlayerCollision : Component, ICollisionEnter, ITriggerEnter
{
    public const float Gap = 0.05f;

    private readonly List<(string Name, IReadOnlyList<AudioClip> Clips)> dic_SoundData = [];

    public void OnCollisionEnter(Contact contact) => Touch(contact.Other.Node.Name);

    public void OnTriggerEnter(Collider other) => Touch(other.Node.Name);

    /// <summary>An exact name first, else the first name of the table that the object's name holds.</summary>
    public IReadOnlyList<AudioClip>? ClipsFor(string name) =>
        dic_SoundData.FirstOrDefault(entry => entry.Name == name).Clips ?? dic_SoundData.FirstOrDefault(entry => name.Contains(entry.Name, StringComparison.Ordinal)).Clips;

    protected override void OnStart()
    {
        foreach (var data in GameSetting.Instance.soundDatas)
        {
            if (dic_SoundData.All(entry => entry.Name != data.ObjName))
                dic_SoundData.Add((data.ObjName, data.audioClip));
        }
    }

    private void Touch(string name)
    {
        if (ClipsFor(name) is not { Count: > 0 } clips)
            return;
        var key = clips[clips.Count > 1 ? SKUtils.Range(0, clips.Count) : 0].Name;
        if (!MTUtils.CanClick(key, Gap))
            return;
        Log.Info(name + "-" + key);
        SoundManager.Instance.PlayEffect(key);
    }
}
