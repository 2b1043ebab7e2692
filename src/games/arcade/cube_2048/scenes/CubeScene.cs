/*
 * Puts together the nodes of the 2048 scene and fills the required members of GameMgr2048 from the
 * HUD, the tip panel and CubeModels. The controller thus works with the same board size and
 * spacing that the tray was modelled on.
 */
using static Pastime.Theme.Synth;

namespace Pastime.Arcade.Cube2048;

/// <summary>Builds the scene "Game2048" and wires its controller.</summary>
internal static class CubeScene
{
    private const int DragGap = 9;
    private const float FieldOfView = 30;

    private static readonly Backdrop Sky = new(Color.Rgb(0x7A62EE), Color.Rgb(0xFFC9D6), Scenery.Clouds);
    /// <summary>
    /// The camera looks at (1.8, 0, 2.35), a little beyond the tray's centre.
    /// </summary>
    private static readonly Vector3 Focus = CubeModels.TrayCentre + new Vector3(0, 0, 0.55f);
    /// <summary>
    /// An offset from Focus, not a position: the camera stands at (1.8, 16.8, -9.25).
    /// </summary>
    private static readonly Vector3 ViewFrom = new(0, 16.8f, -11.6f);

    /// <summary>Short and soft, since a slow drag plays it in every frame.</summary>
    private static readonly AudioClip DragTick = Wood("G4", 0.05f).Clip(loudness: 0.5f);

    public static void Build(Scene scene)
    {
        // Made first, since the controller's initializer needs its labels and panels.
        var hud = new CubeHud();
        var source = new AudioSource(DragTick);
        // Arguments are evaluated from left to right, so the tip panel must stay ahead of the
        // controller that reads tip. The audio source is both a component of the controller's node
        // and its source member.
        scene.Add(
            StartGame.Build(),
            Stage.Deep(Sky, Focus + ViewFrom, Focus, FieldOfView),
            CubeModels.Tray(),
            CubeModels.DriftingCubes(),
            new Node(nameof(MaterialManager), new MaterialManager(CubeModels.Materials)),
            hud.Canvas,
            TipPanel.Build().As(out var tip),
            new Node(nameof(GameMgr2048), source, new GameMgr2048
            {
                boardSize = CubeModels.BoardSize,
                tileWidth = CubeModels.TileWidth,
                tilePrefab = CubeModels.Tile,
                dragGap = DragGap,
                source = source,
                hitBrick = DragTick,
                tipUI = tip,
                _labelCurrentScore = hud.CurrentScore,
                _labelBestScore = hud.BestScore,
                _labelTime = hud.Clock,
                Tutorial = hud.Tutorial,
                WinPanel = hud.WinPanel,
                GameOverPanel = hud.GameOverPanel,
            }));
    }
}
