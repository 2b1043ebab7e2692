/*
 * Takes a block from a random number and colour to its clearing. OnEnable draws both, and
 * OnCollisionEnter works the number down: above zero, a hit by the snake's head takes one off and
 * calls _RemoveFirstIndex and StopCamera, while at zero a contact by any ball hides the block,
 * calls _Move and spawns the burst. A block of 3 thus takes three head hits and a fourth contact.
 */
using System.Globalization;

namespace Pastime.TemplatePack.Snake;

/// <summary>A numbered block: each ball that runs into it takes one off, and once it is spent the next ball clears it.</summary>
public sealed class NormalBlock : Component, ICollisionEnter
{
    private const float BurstSeconds = 0.3f;

    private static readonly Color[] Colors =
    [
        Color.Bytes(247, 195, 104), Color.Bytes(77, 217, 186), Color.Bytes(115, 151, 247), Color.Bytes(112, 185, 252),
        Color.Bytes(187, 232, 99), Color.Bytes(237, 121, 212), Color.Bytes(249, 228, 98), Color.Bytes(0, 216, 34),
        Color.Bytes(252, 99, 103), Color.Bytes(245, 131, 93),
    ];

    /// <summary>The last colour drawn, so that two blocks in a row differ; shared by all blocks.</summary>
    private static int pre_random = -1;

    public required WorldText _TextCount { get; init; }
    public required IReadOnlyList<Node> _SideBlock { get; init; }
    public required Template _Effect { get; init; }
    public required MeshRenderer Look { get; init; }
    public required BoxCollider3D Box { get; init; }

    public int _Count { get; private set; }
    public int _MaxCount { get; private set; }
    public Color targetColor { get; private set; }
    public Color colorMedium { get; private set; }

    /// <summary>
    /// Gives an index into the ten Colors, so a change in their number needs new bounds here. A
    /// draw equal to pre_random is replaced by another index: after a 3, one from 4 to 9 or from 0
    /// to 2, each side at even odds.
    /// </summary>
    public static int PickColor()
    {
        var a = Rng.Range(0, 10);
        if (a != pre_random)
            pre_random = a;
        else if (a == 9)
            a = Rng.Range(0, 9);
        else if (a >= 1)
            a = Rng.Chance(0.5f) ? Rng.Range(pre_random + 1, 10) : Rng.Range(0, pre_random);
        else
            a = Rng.Range(1, 10);
        return a;
    }

    public void OnCollisionEnter(Contact contact)
    {
        if (contact.Node.Tag != CourseTags.Ball || PlayerMovment.instance is not { } snake)
            return;
        if (_Count < 1)
        {
            Show(false);
            snake._Move();
            var burst = _Effect.Spawn(Node.Position);
            burst.Get<Particles>().Color = targetColor;
            burst.Destroy(BurstSeconds);
            snake._PlaythisSound(1);
        }
        else if (contact.Node == snake.Head)
        {
            colorMedium = Look.Color;
            // Each hit keeps (_MaxCount - 1) / _MaxCount of the colour's distance from white: a
            // block of 4 keeps 0.75, then 0.5625, and a block of 1 turns white at once.
            Look.Color = Color.Lerp(Color.White, colorMedium, (_MaxCount - 1f) / _MaxCount);
            _Count--;
            _TextCount.Text = Number(_Count);
            snake._RemoveFirstIndex();
            snake.StopCamera();
        }
    }

    protected override void OnEnable()
    {
        Show(true);
        var speedUp = PlayerMovment.instance?._TimeCountSpeed ?? 0;
        // With no snake yet the speed counts as 0, which gives the lowest band, 1 to 14.
        _Count = _MaxCount = speedUp <= 20 ? Rng.Range(1, 15) : speedUp <= 30 ? Rng.Range(10, 50) : Rng.Range(10, 150);
        targetColor = Colors[PickColor()];
        Look.Color = targetColor;
        _TextCount.Text = Number(_Count);
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private void Show(bool shown)
    {
        Look.Enabled = Box.Enabled = _TextCount.Enabled = shown;
        foreach (var side in _SideBlock)
            side.Active = shown;
    }
}
