namespace Pastime.Core;

/// <summary>The stress-relief collection's first scene: a short health notice, then the toy menu.</summary>
public sealed class Init : Component
{
    private const float NoticeTime = 0.5f;
    private const float FadeTime = 0.3f;

    /// <summary>The notice. Its child "Bg" has the group that fades.</summary>
    public required Node UIHelth { get; init; }

    protected override void OnStart()
    {
        UIHelth.Active = true;
        var background = UIHelth.Get<Group>("Bg");
        background.Alpha = 1;
        After(NoticeTime, () => background.FadeTo(0, FadeTime).OnComplete(() => UIHelth.Active = false));
        After(NoticeTime, EnterToyMenu);
    }

    private static void EnterToyMenu()
    {
        if (!ReliefRoutes.Enter(ReliefRoutes.ToyMenu, besideHall: Game.instance.IsAlive()))
            Home.Go();
    }
}
