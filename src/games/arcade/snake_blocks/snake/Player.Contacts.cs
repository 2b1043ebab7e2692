namespace Pastime.Arcade.SnakeBlocks;

// What the head eats, and how it wears blocks down.
public sealed partial class Player : ITriggerEnter, ICollisionEnter, ICollisionStay, ICollisionExit
{
    public const string BlockName = "Block";

    /// <summary>A contact normal that points down at least this much is that of a block's underside.</summary>
    private const float HeadOn = 0.995f;

    private Block? _blockCollidering;
    private float _collideTimer;

    private bool _isInCollider => _blockCollidering is not null;

    public void OnTriggerEnter(Collider other)
    {
        if (Manager.IsGameOver || other.Node.Find<Food>() is not { GoType: E_GoType.Food } food)
            return;
        AddBody(food.Num);
        Manager.ReturnItem(food);
        _firstBody.Bump(0.3f);
        Effects.Sparkle(food.Node.Position);
        GameSound.Play(Sounds.Eat);
    }

    public void OnCollisionEnter(Contact contact)
    {
        if (!Manager.IsGameOver && contact.Node.Name.StartsWith(BlockName) && contact.Node != _blockCollidering?.Node)
            (_blockCollidering, _collideTimer) = (contact.Node.Get<Block>(), _blockDecreaseInterval);
    }

    /// <summary>
    /// A head that brushed the next block and came back has never left this one, and would stand still under it for ever.
    /// </summary>
    public void OnCollisionStay(Contact contact)
    {
        if (!_isInCollider && -contact.Normal.Y >= HeadOn)
            OnCollisionEnter(contact);
    }

    public void OnCollisionExit(Contact contact)
    {
        if (contact.Node == _blockCollidering?.Node)
            EndContact();
    }

    private void Wear()
    {
        if (_blockCollidering is not { } block)
            return;
        _collideTimer += Time.Delta;
        if (_collideTimer < _blockDecreaseInterval)
            return;
        _collideTimer -= _blockDecreaseInterval;
        block.Num--;
        if (block.Num < 1)
            Break(block);
        else
            Chip(block);
        SubBody();
    }

    private void Chip(Block block)
    {
        block.Flinch();
        Effects.Burst(Node.Position, block.Color, scale: 0.6f, count: 6);
        GameSound.Play(Sounds.Pop);
    }

    private void Break(Block block)
    {
        Effects.Shatter(block.Node.Position, block.Color, scale: 1.4f);
        GameSound.Play(Sounds.Break);
        Manager.ReturnItem(block);
        EndContact();
    }

    private void EndContact() => (_blockCollidering, _collideTimer) = (null, 0);
}
