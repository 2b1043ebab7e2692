/*
 * Describes the nodes that the game is played with. Block and PerfectDrop wrap their recipe in a
 * Template, which GameManager receives as a prefab, while Base returns a finished node that the
 * scene adds itself. Block and base share one rule: the node's origin is the left edge, and the
 * model is shifted right by half its width.
 */
using static Pastime.Arcade.Tower.TowerModels;

namespace Pastime.Arcade.Tower;

/// <summary>The base, and what the game makes while it is played.</summary>
internal static class TowerTemplates
{
    /// <summary>How far a full block slides to either side: not quite clear of the base, so a game's first tap cannot miss.</summary>
    private const float Reach = 1.8f;

    /// <summary>
    /// Left edge of a base centred on X 0. At a width of 2 it would be -1, and a block's left edge
    /// would slide between -2.8 and 0.8.
    /// </summary>
    private static readonly float BaseLeft = -BaseSize.X / 2;

    public static Template Block { get; } = new(() => new Node(
        "Block",
        new Node("Model", new MeshRenderer()).At(BlockSize.X / 2, 0).Take(out MeshRenderer model),
        new BlockProperties(BlockSize),
        new BlockLook(model),
        new BlockMovement
        {
            speed = 1.7f,
            speedIncrement = 0.5f,
            maxSpeed = 4,
            maxMovementLeft = BaseLeft - Reach,
            maxMovementRight = BaseLeft + Reach,
        })
        .Tagged(GameManager.BlockTag)
        .At(0, -BlockSize.Y / 2));

    public static Template PerfectDrop { get; } = new(() =>
    {
        var chime = new AudioSource(TowerSounds.Perfect);
        var word = new WorldText("", 50) { FacesCamera = true, Outline = new(Palette.Coral, 6), SortingOrder = 1 };
        // The fade ends at 0.8, before the climb does at 0.9, so the word is gone while still
        // moving.
        var rise = new Clip("Rise").On("Text")
            .Scale((0, 0.3f), (0.2f, 1, Ease.OutBack)).ShiftY((0, 0), (0.9f, 0.9f, Ease.OutQuad)).Fade((0.45f, 1), (0.8f, 0));
        return new Node(
            "Perfect",
            new Node("Text", word).At(-1.3f, 2.1f, -3),
            new Node("Ring", Emitters.Ring(Palette.White)).Scaled(1.1f),
            new Node("Stars", Emitters.Burst(Palette.Amber, 12, Specks.Star)).At(-0.5f, 0.5f, -1.2f).Scaled(0.8f),
            new Animator(rise).StartIn(rise.Name),
            chime,
            new Perfect(word, chime));
    });

    public static Node Base() =>
        new Node("Base", new Node("Model", new MeshRenderer(Lobby)).At(BaseSize.X / 2, 0), new BlockProperties(BaseSize)).At(BaseLeft, 0);
}
