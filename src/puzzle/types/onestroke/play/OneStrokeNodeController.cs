/*
 * Draws one node and turns pointer events into moves. A pointer that enters asks the loader
 * whether the move is allowed, then makes it, plays the next sound and hides the rubber line.
 * Presses and releases go on to OneStrokeTouchManager, which keeps the pressed state for the whole
 * board.
 */
namespace Pastime.Puzzle.Types.OneStroke;

/// <summary>A node of the figure. A finger that lands on it, or slides onto it, asks for a move.</summary>
public sealed class OneStrokeNodeController() : PulsingNode(pulseScale: 2), IPointerEnter, IPointerDown, IPointerUp
{
    /// <summary>
    /// Relies on the eight enum values from audio_logic_link1 on being consecutive.
    /// </summary>
    private static readonly eAudioId[] audios = [.. Enumerable.Range(0, 8).Select(step => eAudioId.audio_logic_link1 + step)];
    private static int CURRENT_AUDIO_INDEX;

    private OneStrokeNode node = null!;

    public required Image image { get; init; }
    public required Sprite normal { get; init; }
    public required Sprite wormHole { get; init; }
    public required Sprite trigger { get; init; }
    public required Sprite normalStart { get; init; }
    public required Sprite triggerStart { get; init; }

    public static void resetAudioIndex() => CURRENT_AUDIO_INDEX = 0;

    public static void playAudio()
    {
        AudioManager_RVK.PlayOneShot(audios[CURRENT_AUDIO_INDEX]);
        // After the eighth clip the first follows: (7 + 1) % 8 = 0.
        CURRENT_AUDIO_INDEX = (CURRENT_AUDIO_INDEX + 1) % audios.Length;
    }

    public OneStrokeNode getNode() => node;

    public void setNode(OneStrokeNode shown)
    {
        node = shown;
        OneStrokeAreaUtils.instance.Place(Node, node.nodeIndex);
        setAsStartNode(false);
    }

    /// <summary>
    /// A trigger has its own start sprite; a wormhole looks the same whether or not the stroke
    /// starts there.
    /// </summary>
    public void setAsStartNode(bool startNode) => image.Sprite =
        node.triggerToChangeDirection ? startNode ? triggerStart : trigger
        : node.IsWormHole() ? wormHole
        : startNode ? normalStart : normal;

    // The scene asks for no hovering, so only a pressed pointer enters.
    public void OnPointerEnter(PointerEvent pointer)
    {
        if (!OneStrokeLevelLoader.instance.canGoToIndex(node.nodeIndex))
            return;
        OneStrokeLevelLoader.instance.gotoNode(node.nodeIndex);
        playAudio();
        // It still starts at the node before; the touch manager's next update draws it from the
        // new end.
        OneStrokeFingerLineController.instance.clearLineRenderPos();
    }

    public void OnPointerDown(PointerEvent pointer) => OneStrokeTouchManager.instance.setPointDown(true);

    public void OnPointerUp(PointerEvent pointer) => OneStrokeTouchManager.instance.setPointDown(false);
}
