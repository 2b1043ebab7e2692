namespace Pastime.Core;

/// <summary>Opens any scene of a program that has just started the way a player would reach it, less the waits.</summary>
public static class HallBoot
{
    /// <summary>Through the start scene and a hall, into the game that the scene's module holds, and on to the scene.</summary>
    public static IEnumerator<Wait> Open(SceneDefinition scene)
    {
        yield return Wait.For(Arrive(Scenes.Load(GotoHall.SceneName)));
        if (scene.Name == GotoHall.SceneName)
            yield break;

        var game = HallGames.All.Where(game => game.IsBuilt && Modules.FindScene(game.Scene)?.Module == scene.Module)
            .OrderByDescending(game => Modules.FindScene(game.Scene) == scene)
            .FirstOrDefault();
        if (scene.Name == nameof(E_SceneType.Hall))
            GameDefineJump.SelectGameCollectionEnum = GameCollectionEnum.Jump_Collection;
        else if (scene.Name == E_SceneName._MainJump2 || game is { InMiniHall: false })
            GameDefineJump.SelectGameCollectionEnum = GameCollectionEnum.Girl_Collection;
        yield return Wait.For(Arrive(Scenes.Load(E_SceneName.MainJump2)));
        if (Home.IsHall(scene.Name))
            yield break;

        if (game is not null)
        {
            Enter(game);
            yield return Wait.Until(() => Scenes.Find(game.Scene) is not null);
            if (Modules.FindScene(game.Scene) == scene)
                yield break;
            yield return Wait.NextFrame;
        }

        // The side scenes of a game that runs beside the hall are overlays.
        yield return Wait.For(Scenes.Load(scene.FullName, additive: game is { RunsBesideHall: true }));
    }

    private static IEnumerator<Wait> Arrive(SceneLoad load)
    {
        yield return Wait.For(load);
        yield return Wait.NextFrame;
    }

    private static void Enter(HallGame game)
    {
        Home.CloseViews("SignInView");
        if (GameDefineJump.SelectGameCollectionEnum == GameCollectionEnum.Jump_Collection)
            Switchboard.FromMiniHall(game.Key, fade: false);
        else if (game.Door == HallDoor.Own)
            Switchboard.OpenOwnGame(game);
        else if (game.Door == HallDoor.Key)
            Switchboard.FromGirlHall(game.Key, fade: false);
        else if (game.Door == HallDoor.Plain)
            Switchboard.ReplaceHall(game, fade: false);
        else
            new JumpAndJump().OnItemClick(game.Key);
    }
}
