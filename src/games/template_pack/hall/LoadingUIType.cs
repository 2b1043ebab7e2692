namespace Pastime.TemplatePack.PackHall;

/// <summary>Shows the pack's loading screen for three seconds, then the hall that the host's switch names.</summary>
public sealed class LoadingUIType : Component
{
    private const float Showing = 3;

    public Service service { get; private set; } = null!;

    public void GotoNext() => Scenes.Load(GlobalValue.UITpyeAppear == 1 ? PackScenes.Hall : PackScenes.OtherHall);

    protected override void OnCreate()
    {
        service = Node.Get<Service>();
        service.CallUIType();
    }

    protected override void OnStart() => After(Showing, GotoNext);
}
