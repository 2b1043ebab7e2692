namespace Pastime.GirlHall.NumberSlide;

/// <summary>The view of one cell. Its tile only pretends to slide: it jumps back, and the numbers change instead.</summary>
public sealed class SudokuBoard : Component
{
    private const float total_frame = 5;

    /// <summary>A tile's corners and lip grow with its digits.</summary>
    private const float DigitWidthOnPlainTile = 50;

    /// <summary>The digits 0 to 9.</summary>
    public required IReadOnlyList<Sprite> sprites;

    /// <summary>The tens and the units.</summary>
    public required Image[] images;

    /// <summary>The visible tile.</summary>
    public required Node node;

    private Vector3 orgin_pos;
    private Vector3 target;
    private float frame;
    private bool is_move;

    public int id { get; private set; }

    public void SetId(int cell) => id = cell;

    public void OnClick() => SudokuCtrl.OnBoardClick(id);

    public void SetText()
    {
        var board = SudokuData.game_data.level_data;
        var tile = board.GetBoardDataId(id).now_id;
        var number = tile + 1;
        node.Active = number != board.total;
        node.Get<Image>().Sprite = SlideArt.Tile(board.IdToR(tile));
        images[0].Node.Active = number >= 10;
        images[0].Sprite = sprites[number / 10];
        images[1].Sprite = sprites[number % 10];
    }

    public void SetSpriteSize()
    {
        foreach (var image in images)
            image.Node.Size(SudokuData.NowNumSize());
        node.Get<Image>().DetailScale = SudokuData.NowNumSize().X / DigitWidthOnPlainTile;
    }

    /// <summary>Call it once the grid has placed the cell.</summary>
    public void FirstOrginPos() => orgin_pos = node.Position;

    /// <summary>Where the tile rests, in the world.</summary>
    public Vector3 GetOrgomPos() => orgin_pos;

    /// <summary>Puts the tile back where it rests.</summary>
    public void SetOrginPos() => SetNodePos(orgin_pos);

    public void StartMove(Vector3 destination) => (target, is_move) = (destination, true);

    /// <summary>Greets a tile that has reached its home.</summary>
    public void ShowArrival() => node.Bump(0.07f);

    protected override void OnPhysicsStep()
    {
        if (!is_move)
            return;
        if (frame < total_frame)
        {
            SetNodePos(Vector3.Lerp(orgin_pos, target, frame++ / total_frame));
            return;
        }

        (frame, is_move) = (0, false);
        SetOrginPos();
        SudokuCtrl.instance.count_down--;
    }

    private void SetNodePos(Vector3 position) => node.Position = position;
}
