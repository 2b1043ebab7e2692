namespace Pastime.Arcade.SnakeBlocks;

/// <summary>A fruit that gives as many body parts as its number.</summary>
public sealed class Food : Item
{
    private WorldText _labelNum = null!;
    private int _num;

    public int Num { get => _num; set => SetNum(value); }

    public override void Init()
    {
        _labelNum = Node.Get<WorldText>("Num");
        GoType = E_GoType.Food;
    }

    public void SetNum(int num) => (_num, _labelNum.Text) = (num, $"{num}");
}
