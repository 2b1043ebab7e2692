namespace Pastime.Arcade.MiniGamesMine;

/// <summary>Builds the scene "MineMap" round the level that the menu has chosen.</summary>
internal static class MineMapScene
{
    /// <summary>The pan limits bring the edge of a large field into a view this wide, and no narrower.</summary>
    private const int WidestCloseView = 10;
    private const float SideMargins = 1.1f;

    public static void Build(Scene scene)
    {
        var (rows, cols) = (ModuleLevel.rows, ModuleLevel.cols);
        var eye = Stage.Flat(Backdrops.Meadow, SizeShowing(Math.Min(cols, WidestCloseView))).Take(out Camera camera);
        var view = new RBCameraPinchZoom(camera)
        {
            panMovement = PanType.XY,
            orthoPinch = true,
            wheelZoom = true,
            MINSCALE = camera.Size,
            MAXSCALE = SizeShowing(Math.Max(cols, WidestCloseView) + 1),
        };

        // The field is centred where the camera rests, which for a small one is not the world's origin.
        var centre = Vector3.Max(BoardManager.LowerPanLimit(rows, cols), Vector3.Zero);
        var middleCell = BoardManager.Origin(rows, cols) + new Vector3(cols - 1, rows - 1, 0) / 2;
        var field = new MineField(rows, cols);
        var board = new BoardManager(field.Cell, view);
        scene.Add(
            StartGame.Build(),
            eye.With(view, new PanFollowsZoom(camera, view)),
            field.Ground.At(centre),
            new Node("Board", board).At(centre - middleCell),
            MineHud.Build(new FieldSurface(board, camera), needsPanning: cols > WidestCloseView).Take(out GUIManager gui),
            new Node("GameManager_RVK", new GameManager { BoardMgr = board, GUIMgr = gui }));
    }

    private static float SizeShowing(int columns) => (columns + SideMargins) / 2 * Screen.Height / Screen.Width;
}
