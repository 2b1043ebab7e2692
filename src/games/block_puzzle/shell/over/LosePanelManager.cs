/*
 * Finds its nodes once on creation, then rebuilds what it shows each time the panel is enabled. It
 * reads the live board and the record flag at that moment, so both must be settled before the
 * panel is switched on; LostScript does this by storing the best first and clearing the board only
 * when the player leaves.
 */
namespace Pastime.BlockPuzzle;

/// <summary>The game-over panel's title, its miniature of the final board, and the rainbows of a new record.</summary>
public sealed class LosePanelManager : Component
{
    public const string NewBest = "Murvo/历史新最高分";
    public const string Complete = "Murvo/游戏完成";

    private const int Side = 8;

    public Node[,] girds { get; } = new Node[Side, Side];
    public Node rainbow_1 { get; private set; } = null!;
    public Node rainbow_2 { get; private set; } = null!;
    public Node rainbow_3 { get; private set; } = null!;
    public Label title { get; private set; } = null!;

    protected override void OnCreate()
    {
        var cells = Node["BG/grid"].Children;
        for (var r = 0; r < Side; r++)
        {
            for (var c = 0; c < Side; c++)
            {
                // The children run from row 7 down to row 0, each from column 0 up: cell [0, 0] is
                // child 56 and cell [7, 7] is child 7.
                var child = Side * (Side - 1) - Side * r + c;
                girds[r, c] = cells[child];
                Log.Info(child + "/" + cells.Count);
            }
        }

        (rainbow_1, rainbow_2, rainbow_3) = (Node["BG/show/rainbow_1"], Node["BG/show/rainbow_2"], Node["BG/show/rainbow_3"]);
        title = Node.FindDeep("title")!.Get<Label>();
    }

    protected override void OnEnable()
    {
        HideRainBow1();
        HideRainBow2();
        HideRainBow3();
        // Timers left from an earlier showing would otherwise switch rainbows on or off in this
        // one.
        CancelTimers();
        if (MainCanvas.Main.inGameScript.isOverBest)
        {
            title.Node.SetText(NewBest);
            // Each rainbow stays for 1.6 seconds and they start 0.7 apart, so neighbours overlap:
            // the first lasts from 5.0 to 6.6, the second from 5.7 to 7.3.
            After(5.0f, ShowRainBow1);
            After(5.7f, ShowRainBow2);
            After(6.4f, ShowRainBow3);
            After(6.6f, HideRainBow1);
            After(7.3f, HideRainBow2);
            After(8.0f, HideRainBow3);
        }
        else
        {
            title.Node.SetText(Complete);
        }

        // A filled cell shows its node and an empty one hides it. The copy is made once, so later
        // changes to the board do not reach it.
        var board = MainObjControl.Instant.grid.grid;
        for (var r = 0; r < Side; r++)
        {
            for (var c = 0; c < Side; c++)
                girds[r, c].Active = board[r, c] is not null;
        }
    }

    public void ShowRainBow1() => rainbow_1.Active = true;
    public void ShowRainBow2() => rainbow_2.Active = true;
    public void ShowRainBow3() => rainbow_3.Active = true;
    public void HideRainBow1() => rainbow_1.Active = false;
    public void HideRainBow2() => rainbow_2.Active = false;
    public void HideRainBow3() => rainbow_3.Active = false;
}
