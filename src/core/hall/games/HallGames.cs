/*
 * Holds the shared HallGame instances and the ways to look them up: All for the button lists,
 * ByIndex for the shared panels and WithKey for the switchboards. Switchboard and JumpAndJump
 * compare games by reference, so callers must use these instances rather than build an equal one.
 * Static initialisers run from top to bottom, so a game has to stand above the lists that name it;
 * declared below them, it would be null in its place.
 */
namespace Pastime.Core;

/// <summary>The catalogue of everything that a hall can open.</summary>
public static class HallGames
{
    /// <summary>
    /// An own game uses its scene name as its key, and WithKey passes it over because of its door.
    /// It is therefore opened through its instance, with Switchboard.OpenOwnGame.
    /// </summary>
    public static HallGame StackBall { get; } = Own(SceneName.DuiZhanQiu, "堆栈球");
    public static HallGame JumpGirl { get; } = Own(SceneName.JumpGirl, "跳跳女孩");
    public static HallGame Flat2048 { get; } = Own(SceneName.G2048, "2048");
    public static HallGame NumberSlide { get; } = Own(SceneName.Sudoku, "数字华容道");
    public static HallGame WaterSort { get; } = Own(SceneName.TubeWater, "倒水排序");
    public static HallGame TofuGirl { get; } = Own(SceneName.TofuGirl, "豆腐女孩");

    /// <summary>
    /// Switchboard.FromGirlHall passes the "3" on to HallAdverts. JumpAndJump announces this game
    /// instead and does not read the value.
    /// </summary>
    public static HallGame Hop { get; } = new("jump", SceneName.JumpNew, "蹦蹦跳") { InMiniHall = true, Advert = "3" };
    public static HallGame Knife { get; } = new("knife", SceneName.KnifeHome, "飞刀") { InMiniHall = true };
    public static HallGame BallBreaker { get; } = new("bmrx", SceneName.BallBMRX, "消除方块") { InMiniHall = true };
    public static HallGame BallLaunch { get; } = new("rvk", SceneName.BallRVK, "弹球") { InMiniHall = true };
    public static HallGame Cube2048 { get; } = new("2048", SceneName.Game2048, "立体2048") { InMiniHall = true };
    public static HallGame StarPop { get; } = new("star", SceneName.Star, "点点星") { InMiniHall = true };
    public static HallGame Tower { get; } = new("tower", SceneName.Tower, "叠高塔") { InMiniHall = true };
    public static HallGame Snake { get; } = new("snake", SceneName.Snake, "贪吃蛇") { InMiniHall = true };
    public static HallGame BallPuzzle { get; } = new("puzzleBall", SceneName.PuzzleBall_SelectLevel, "拼图") { InMiniHall = true };
    public static HallGame Mines { get; } = new("mine", SceneName.MineMenu, "扫雷") { InMiniHall = true, Advert = null };
    public static HallGame Perish { get; } = new("perish", SceneName.Perish, "蛇撞方块") { InMiniHall = true, Advert = null };
    /// <summary>
    /// WithKey finds no Plain game, so a press has to call Switchboard.ReplaceHall with the
    /// instance. The key still names the picture and the card.
    /// </summary>
    public static HallGame BrickShooter { get; } = new(SceneName.BallBPXV, SceneName.BallBPXV, "打砖块", HallDoor.Plain);

    public static HallGame Puzzles { get; } = new("zorp", "GameLauncher", "益智合集");
    /// <summary>
    /// The first scene is a doorway, so IsBuilt stays false, and the button absent, until the toy
    /// menu's scene is registered too.
    /// </summary>
    public static HallGame Toys { get; } = new("qlmx", SceneName.Init, "解压玩具") { LeadsTo = ReliefRoutes.ToyMenu };
    public static HallGame BlockPuzzle { get; } = new("murvo", "Attention", "方块拼图");
    /// <summary>
    /// The "4" counts only on the way through Switchboard.FromGirlHall, since ShowListAdvert puts
    /// HallAdverts.Navigation in place of any advert that is not null.
    /// </summary>
    public static HallGame PathRunner { get; } = new("ulrvk", "Gameplay", "曲折小路") { Advert = "4" };
    public static HallGame SnakeArena { get; } = new("SnakeMain", "SnakeMain", "蛇蛇竞技场") { Advert = null };

    // The pair-merge game has a "GameScene" too, so this one is named with its module.
    public static HallGame BottleFlip { get; } = new("osrvk", "BottleFlip:GameScene", "翻瓶子", HallDoor.Launcher) { Advert = null };

    /// <summary>In the order of the halls' buttons.</summary>
    public static IReadOnlyList<HallGame> All { get; } =
    [
        StackBall, JumpGirl, Flat2048, NumberSlide, WaterSort, TofuGirl,
        Hop, Knife, BallBreaker, BallLaunch, Cube2048, StarPop, Tower, Snake, BallPuzzle, Mines, Perish, BrickShooter,
        Puzzles, Toys, BlockPuzzle, PathRunner, SnakeArena, BottleFlip,
    ];

    /// <summary>The shared panels' other-games list. A game's place in it is its game index.</summary>
    public static IReadOnlyList<HallGame> ByIndex { get; } =
        [Hop, TofuGirl, PathRunner, Toys, StackBall, JumpGirl, BottleFlip, Snake, NumberSlide, WaterSort, Knife];

    /// <summary>The game that a switchboard key names. Some games have only a button, and no such key.</summary>
    public static HallGame? WithKey(string key) =>
        All.FirstOrDefault(game => game.Key == key && game.Door is HallDoor.Key or HallDoor.Launcher);

    private static HallGame Own(string scene, string name) => new(key: scene, scene, name, HallDoor.Own);
}
