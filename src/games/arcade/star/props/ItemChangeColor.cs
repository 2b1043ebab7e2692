/*
 * Keeps a menu choice's picture and colour in step through SetSprite, which needs Init first, and
 * tests taps against a cell-sized rectangle centred on the node.
 */
namespace Pastime.Arcade.MiniGamesStar;

/// <summary>One choice of the colour menu.</summary>
public sealed class ItemChangeColor : Component
{
    private SpriteRenderer _sprite = null!;

    public E_StarType StarType { get; private set; }

    public void Init() => _sprite = Node.Get<SpriteRenderer>();

    public void SetSprite(Sprite sprite, E_StarType starType) => (_sprite.Sprite, StarType) = (sprite, starType);

    public bool IsTouchOn(Vector3 position) => Rect.Around(Node.Position.XY(), Cell.Size).Contains(position.XY());
}
