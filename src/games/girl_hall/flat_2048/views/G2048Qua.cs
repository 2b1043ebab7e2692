/*
 * Runs the game window: it picks the board for the requested shape, shows its scores and passes
 * the tool buttons on to it. `LoadCallback` sets the shape first, since `Con` and the choice of
 * layout depend on it, and then hooks up the board's failure and score events. A failed board
 * opens the game-over window, which reaches back through `instance` to read the score and restart
 * the board. Undo and shuffle use up stock from `G2048Data`, and open the shop when there is none.
 */
namespace Pastime.GirlHall.Flat2048;

/// <summary>The game window. It holds all eight boards and wakes the one that its argument names.</summary>
public sealed class G2048Qua : BaseViewJunp2
{
    /// <summary>
    /// Must be in the order of `G2048StageType`, because `Con` uses the enum value as the index.
    /// </summary>
    public G2048Context[] gConList = [];
    public Node overObj = null!;

    /// <summary>The scores and buttons round a square board (the labels ending in A), and round a rectangular one (B).</summary>
    public Node quaLayout = null!, rectLayout = null!;
    public Label curScoreA = null!, curScoreB = null!, maxScoreA = null!, maxScoreB = null!;
    public Label backNumA = null!, backNumB = null!, resetNumA = null!, resetNumB = null!, czNumA = null!, czNumB = null!;

    /// <summary>
    /// Used when the window is opened without a shape as its first argument.
    /// </summary>
    private G2048StageType gType = G2048StageType.g_4_4;

    public static G2048Qua instance { get; private set; } = null!;

    /// <summary>The board that is shown.</summary>
    public G2048Context Con => gConList[(int)gType];

    public static new UIInfo Info() => new("G2048/G2048Qua");

    public override void LoadCallback(object[] pars)
    {
        if (pars is [G2048StageType shape, ..])
            gType = shape;
        // The parent is the whole board with its tray, which `G2048GameScreen.Board` leaves
        // inactive.
        Con.Node.Parent!.Active = true;
        Con.SetFailEvent(OnFailTested);
        Con.SetScoreChangeEvent(FlushInfo);
        quaLayout.Active = gType.IsSquare();
        rectLayout.Active = !gType.IsSquare();
    }

    public void FlushProp()
    {
        backNumA.Text = backNumB.Text = G2048Data.BackPropNum.ToString();
        resetNumA.Text = resetNumB.Text = czNumA.Text = czNumB.Text = G2048Data.CZPropNum.ToString();
    }

    /// <summary>
    /// Writes both layouts, which spares a check of which one is visible; only the visible score is
    /// bumped.
    /// </summary>
    public void FlushInfo()
    {
        curScoreA.Text = curScoreB.Text = Con.CurScore.ToString();
        maxScoreA.Text = maxScoreB.Text = Con.MaxScore.ToString();
        (gType.IsSquare() ? curScoreA : curScoreB).Node.Bump();
    }

    /// <summary>
    /// An undo is used up only if `Rollback` returns true. When it returns false, the stock stays
    /// as it was and no sound plays. `CZClick` follows the same rule for shuffles.
    /// </summary>
    public void OnRollback()
    {
        if (G2048Data.BackPropNum < 1)
        {
            UIMgrJump2.Open<G2048BuyView>(G2048BuyView.UndoOffer);
        }
        else if (Con.Rollback())
        {
            G2048Data.BackPropNum--;
            ThemeSound.Play(Sounds.Undo);
        }
    }

    public void CZClick()
    {
        if (G2048Data.CZPropNum < 1)
        {
            UIMgrJump2.Open<G2048BuyView>(G2048BuyView.ShuffleOffer);
        }
        else if (Con.CZ())
        {
            G2048Data.CZPropNum--;
            ThemeSound.Play(Sounds.Shuffle);
        }
    }

    public void OnResetClick() => OnReset();

    public void OnReset() => Con.ResetItems();

    public void OnBackClick()
    {
        HallAdverts.OnTheWay();
        UIMgrJump2.Open<G2048MainView>();
        UIMgrJump2.Close<G2048Qua>();
    }

    protected override void OnCreate()
    {
        instance = this;
        FlushProp();
    }

    /// <summary>
    /// Receives the result of a test, not just failures, so false must do nothing.
    /// </summary>
    private static void OnFailTested(bool isFail)
    {
        if (isFail)
            UIMgrJump2.Open<G2048GameOverView>();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // If another window has already taken over `instance`, that reference must survive the end
        // of this one.
        if (instance == this)
            instance = null!;
    }
}
