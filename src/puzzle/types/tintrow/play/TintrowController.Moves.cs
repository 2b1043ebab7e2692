/*
 * Turns touches on the tiles into moves on the board. A tap selects a coloured tile and a tap on
 * another exchanges the two. A drag reaches the same exchange, since BeginDrag selects the pressed
 * tile and OnPointerUp passes the tile under the finger to onItemClick. The selection, the pending
 * press and an unspent hint are kept in fields between events. Exchange and doHint both end in
 * checkComplete, as either can finish the level.
 */
namespace Pastime.Puzzle.Types.Tintrow;

// Taps, drags and hints. A drag selects the pressed tile, and its release taps the tile under the finger.
public sealed partial class TintrowController
{
    /// <summary>
    /// A press released sooner stays a tap, as OnPointerUp clears isDownClick before BeginDrag
    /// tests it.
    /// </summary>
    private const float DragDelay = 0.12f;
    private const float HintTipSeconds = 2;

    private GameItemController? selectedItem;
    private Timer? dragStart;
    private bool isDownClick;
    private bool isClickable = true;
    private bool hasAwardHint;

    /// <summary>The tile that is being dragged.</summary>
    public GameItemController? downController { get; set; }

    /// <summary>The tile under the finger.</summary>
    public GameItemController? currentController { get; set; }

    private void onItemClick(GameItemController tile)
    {
        if (!isClickable || isGameComplete)
            return;
        isDownClick = false;
        if (isGuideShowing && !IsGuideTile(tile))
            return;

        if (tile.isFixed)
        {
            tile.doShakeAnimation();
        }
        else if (hasAwardHint)
        {
            // doHint returns false when it could do nothing, and the hint then waits for the next
            // tap.
            hasAwardHint = !doHint(tile);
        }
        else if (selectedItem is null && !tile.colorItem.IsEmpty)
        {
            AudioManager_RVK.PlayOneShot(eAudioId.audio_shape_Choice);
            Select(tile);
        }
        else if (selectedItem is not null && selectedItem != tile)
        {
            // The second tile may be empty, and then the colour simply moves there.
            Exchange(selectedItem, tile);
        }
    }

    private void OnPointerDown(GameItemController tile)
    {
        if (isGameComplete || tile.isFixed)
            return;
        currentController = null;
        isDownClick = true;
        dragStart?.Cancel();
        dragStart = After(DragDelay, () => BeginDrag(tile));
    }

    private void OnPointerEnter(GameItemController tile) => currentController = tile;

    private void OnPointerUp(GameItemController tile, bool letGo)
    {
        // Or a flick that ends between the tiles would select its tile, unseen, once the finger has gone.
        isDownClick = false;

        // A view that opens over the level ends the drag where it is: the tile under the finger is not swapped beneath it.
        if (letGo)
            currentController = null;
        // Once the drag has begun the pressed tile is selected, so this tap exchanges the two,
        // unless the tile below is fixed and shakes.
        if (currentController is { } under && under != tile)
        {
            onItemClick(under);
            currentController = null;
        }

        if (selectedItem == tile)
            selectedItem = null;
        // A guided drag that ends off the guide's tiles leaves its own tile selected, with the
        // ring shown, as a tap would.
        if (isGuideShowing && downController is not null && !letGo && !IsGuideTile(currentController))
            onItemClick(tile);
        downController = null;
    }

    private void BeginDrag(GameItemController tile)
    {
        if (!isDownClick || tile.colorItem.IsEmpty || (isGuideShowing && tile.id != startGuideIndex))
            return;
        downController = selectedItem = tile;
        tile.showCycle(cycleImage, show: false);
    }

    private void Select(GameItemController tile)
    {
        selectedItem = tile;
        tile.showCycle(cycleImage, show: true);
    }

    private void ClearSelection()
    {
        selectedItem = null;
        cycleImage.Node.Active = false;
    }

    private void Exchange(GameItemController first, GameItemController second)
    {
        AudioManager_RVK.PlayOneShot(eAudioId.weave_exchange);
        Board!.Exchange(first.colorItem, second.colorItem);
        ClearSelection();
        if (isGuideShowing)
            HideGuide();
        checkComplete();
    }

    private void onHint(VUIEvent ev)
    {
        if (isGuideShowing)
            return;
        VUIEventHelper.SetGameHintButtonEnable(false);
        // A selected tile takes the hint at once. With none selected, or if doHint fails, the hint
        // waits for a tap, and the button stays off until doHint succeeds.
        hasAwardHint = selectedItem is null || !doHint(selectedItem);
        if (hasAwardHint)
            showHintTip();
    }

    private void showHintTip()
    {
        GuideLayout.Active = true;
        FlyTo("str_thecorrect", HintTipSeconds);
    }

    private bool doHint(GameItemController tile)
    {
        var isInTray = tile.type == ItemType.SELECT;
        // An empty tray place has no colour to send home, whereas an empty cell can still fetch
        // its own.
        if (isInTray && tile.colorItem.IsEmpty)
            return false;

        // Fails for a tray colour that no unsolved cell needs, such as a decoy that matches none.
        var helped = Board!.Hint(tile.colorItem);
        if (helped)
            AudioManager_RVK.PlayOneShot(eAudioId.weave_exchange);
        else if (isInTray)
            tile.doShakeAnimation();
        ClearSelection();
        checkComplete();
        if (helped)
            VUIEventHelper.SetGameHintButtonEnable(true);
        return helped;
    }
}
