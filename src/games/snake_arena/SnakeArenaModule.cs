namespace Pastime.SnakeArena;

/// <summary>The snake arena, a landscape game of the girl hall.</summary>
public sealed class SnakeArenaModule : HallFamilyModule
{
    protected override void Register()
    {
        Resources.Mount("games/snake_arena/data", "SnakeArena");
        AddScene(ArenaScene.Name, ArenaScene.Build);
    }
}
