/*
 * Shows its number as a label and as a colour, which both follow Num. Init must run before Num is
 * set, because the setter writes to the renderer and the label that Init looks up.
 */
namespace Pastime.Arcade.SnakeBlocks;

/// <summary>A numbered block. Each body part that is worn away on it takes one off.</summary>
public sealed class Block : Item
{
    private SpriteRenderer _spRender = null!;
    private WorldText _labelNum = null!;
    private IReadOnlyList<Color> colors = [Color.White];
    private int colorStep;
    private int _num;

    public int Num
    {
        get => _num;
        set
        {
            // Stops at zero, so -3 is stored and shown as 0.
            _num = Math.Max(0, value);
            _labelNum.Text = $"{_num}";
            _spRender.Color = GetColorFromCount(_num);
        }
    }

    public Color Color => _spRender.Color;

    public override void Init()
    {
        _spRender = Node.Get<SpriteRenderer>("Square");
        _labelNum = Node.Get<WorldText>("Count");
        GoType = E_GoType.Block;
    }

    /// <summary>
    /// Does not repaint: the new colours show when Num is next set.
    /// </summary>
    public void SetColors(IReadOnlyList<Color> colors, int colorStep) => (this.colors, this.colorStep) = (colors, colorStep);

    public Color GetColorFromCount(int count) => ColorRamp.ForCount(colors, colorStep, count);

    public void Flinch()
    {
        _spRender.Node.Bump(-0.1f);
        _labelNum.Node.Bump(0.25f);
    }
}
