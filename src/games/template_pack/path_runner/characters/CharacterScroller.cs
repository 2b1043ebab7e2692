/*
 * Lays the looks out in a row around characterPosition, with the stored choice in the middle, and
 * lets a swipe slide the whole row. OnUpdate passes a held swipe to Drag; once it is let go, the
 * look nearest the middle becomes currentCharacter and Snap slides it into place, then restarts
 * the spin. MoveAndScale does all the sliding after OnStart, so size and depth follow from a
 * look's distance to the middle. The buttons act on currentCharacter, and OnStart must have filled
 * the list before anything else runs.
 */
using System.Globalization;

namespace Pastime.TemplatePack.PathRunner;

/// <summary>The carousel of the character screen: swipe, snap, spin, unlock and select.</summary>
public sealed class CharacterScroller : Component
{
    private readonly List<CharacterInfoJump> listCharacter = [];
    private Routine? spin;
    private Vector2 firstPos;
    private float firstTime;
    private bool isMoving;

    public static CharacterScroller? instance { get; private set; }

    public float minCharacterScale { get; init; } = 1;
    public float maxCharacterScale { get; init; } = 1.5f;
    public float spaceBetweenCharacters { get; init; } = 10;
    public float movingAmount { get; init; } = 2;
    public float thresholdX { get; init; } = 5;
    public float rotatingSpeed { get; init; } = 50;
    public float snappingTime { get; init; } = 0.3f;
    public float scrollingSpeed { get; init; } = 0.25f;
    public Color unlockColor { get; init; } = Color.White;
    public Vector3 characterPosition { get; init; }
    public Vector3 originalScale { get; init; } = Vector3.One;
    public Vector3 originalAngles { get; init; }

    public required Label totalCoinsTxt { get; init; }
    public required Label characterPriceTxt { get; init; }
    public required Node characterPriceUI { get; init; }
    public required Node ShopVideoBtn { get; init; }
    public required Node selectButon { get; init; }
    public required Node unlockButton { get; init; }

    public IReadOnlyList<CharacterInfoJump> Characters => listCharacter;
    public CharacterInfoJump currentCharacter { get; private set; } = null!;
    /// <summary>
    /// The look that was current before the last swipe, null until the first. OnUpdate refreshes
    /// the unlock and select buttons only while it differs from the current one.
    /// </summary>
    public CharacterInfoJump? lastCurrentCharacter { get; private set; }
    public bool isCurrentCharRotating { get; private set; }

    /// <summary>The snap that runs now, if any.</summary>
    public bool IsSnapping { get; private set; }

    private static SoundManager? Sounds => SoundManager.Instance;

    public void UnlockBtn()
    {
        // On false nothing changes here, as Unlock has already asked for a video or shown its
        // message.
        if (currentCharacter.Unlock())
            ShowUnlocked();
    }

    /// <summary>
    /// Changes the screen only. The stored unlock mark must be set separately, since OnUpdate may
    /// read IsUnlocked again and bring the unlock button back.
    /// </summary>
    public void VideoUnlockBtn() => ShowUnlocked();

    public void SelectBtn()
    {
        Sounds?.PlaySound(Sounds.button);
        // The sequence number is the look's place in the manager's list, given in OnStart, and
        // must be stored before the scene changes.
        CharacterManager1.Instance!.SelectedIndex = currentCharacter.characterSequenceNumber;
        BackBtn();
    }

    public void BackBtn()
    {
        GameManager1.isRestart = false;
        Sounds?.PlaySound(Sounds.button);
        if (Game.instance.IsAlive())
            Game.instance.LoadScene(PackScenes.PathRunner);
        else
            Scenes.Load(PackScenes.PathRunner);
    }

    protected override void OnStart()
    {
        instance = this;
        ShopVideoBtn.Active = GlobalValue.VideoAppear == 1;
        var looks = CharacterManager1.Instance!.characters;
        // Clamped because the stored number may lie outside the list.
        var selected = Math.Clamp(CharacterManager1.Instance.SelectedIndex, 0, looks.Count - 1);
        for (var i = 0; i < looks.Count; i++)
        {
            var look = looks[i].Template.Spawn(characterPosition, Rotations.Euler(originalAngles.X, originalAngles.Y, originalAngles.Z), Node);
            var info = look.Get<CharacterInfoJump>();
            info.characterSequenceNumber = i;
            listCharacter.Add(info);
            look.Scale = originalScale;
            // With spacing 10 and look 2 selected, look 0 stands at -20 and look 3 at +10 from the
            // middle.
            look.Position = characterPosition + new Vector3(spaceBetweenCharacters * (i - selected), 0, 0);
            look.Get<MeshRenderer>().Color = unlockColor;
        }

        currentCharacter = listCharacter[selected];
        // Size and depth match what MoveAndScale gives at distance 0, so the first drag starts
        // without a jump.
        currentCharacter.Node.Scale = maxCharacterScale * originalScale;
        currentCharacter.Node.Position += Vector3.UnitZ * movingAmount;
        lastCurrentCharacter = null;
        StartSpin();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    protected override void OnUpdate()
    {
        // The swipe ends with the press in hand: a question that opens over the page lets go of it, and a release beneath that
        // question never reaches this page, so the carousel snaps once the swipe is no longer held.
        if (Input.PointerPressed)
            (firstPos, firstTime, isMoving) = (Input.PointerPosition, Time.Now, false);
        else if (Pointer.Primary.IsHeld)
            Drag();
        else if (isMoving)
        {
            isMoving = false;
            // Must be kept before Nearest replaces it, for Snap and the buttons compare the two.
            // The distance passed on is signed: positive slides the row to the right.
            lastCurrentCharacter = currentCharacter;
            currentCharacter = Nearest();
            StartRoutine(Snap(characterPosition.X - currentCharacter.Node.Position.X));
        }

        totalCoinsTxt.Text = (CoinManager.Instance?.Coins ?? 0).ToString(CultureInfo.InvariantCulture);
        characterPriceUI.Active = !currentCharacter.isFree;
        characterPriceTxt.Text = currentCharacter.characterPrice.ToString(CultureInfo.InvariantCulture);
        if (currentCharacter != lastCurrentCharacter)
        {
            var unlocked = currentCharacter.IsUnlocked;
            unlockButton.Active = !unlocked;
            selectButon.Active = unlocked;
        }
    }

    private void Drag()
    {
        var (currentPos, currentTime) = (Input.PointerPosition, Time.Now);
        var dx = MathF.Abs(firstPos.X - currentPos.X);
        // The start point stays put on this return, so a slow swipe adds up over frames until it
        // passes the threshold.
        if (dx < thresholdX)
            return;
        isMoving = true;
        // StopSpin clears the flag, so the turn back starts once per swipe, not on each dragged
        // frame.
        if (isCurrentCharRotating)
            StopSpin(reset: true);
        var direction = firstPos.X - currentPos.X >= 0 ? -1 : 1;
        // At least one frame's time, so that a press and a move close together do not divide by a
        // tiny span.
        var elapsed = MathF.Max(currentTime - firstTime, Time.Delta);
        // Swipe speed sets the step: 50 pixels within one frame of 0.02 s give 50 / 0.02 / 10 *
        // 0.25 * 0.02 = 1.25 units.
        var step = direction * (dx / elapsed / 10) * scrollingSpeed * Time.Delta;
        foreach (var character in listCharacter)
            MoveAndScale(character.Node, new Vector3(step, 0, 0));
        (firstPos, firstTime) = (currentPos, currentTime);
    }

    private CharacterInfoJump Nearest()
    {
        var nearest = listCharacter[0];
        // The strict comparison lets the earlier look win a tie.
        foreach (var character in listCharacter)
            if (Distance(character) < Distance(nearest))
                nearest = character;
        return nearest;
    }

    private float Distance(CharacterInfoJump character) => MathF.Abs(character.Node.Position.X - characterPosition.X);

    /// <summary>
    /// Only within half a spacing of the middle does a look grow and come forward, so two
    /// neighbours are never enlarged together. With the defaults, a look 2.5 away is halfway: scale
    /// 1.25 and depth 1.
    /// </summary>
    private void MoveAndScale(Node character, Vector3 by)
    {
        character.Position += by;
        var (d, h) = (MathF.Abs(character.Position.X - characterPosition.X), spaceBetweenCharacters * 0.5f);
        if (d < h)
        {
            character.Scale = Maths.Lerp(minCharacterScale, maxCharacterScale, 1 - d / h) * originalScale;
            character.Position = character.Position.WithZ(Maths.Lerp(0, movingAmount, 1 - d / h) + characterPosition.Z);
        }
        else
        {
            character.Scale = minCharacterScale * originalScale;
            character.Position = character.Position.WithZ(characterPosition.Z);
        }
    }

    private IEnumerator<Wait> Snap(float distance)
    {
        IsSnapping = true;
        Sounds?.PlaySound(Sounds.tick);
        var length = MathF.Abs(distance);
        if (length > 0)
        {
            // Speed comes from the distance, so a snap takes about snappingTime however far it
            // goes.
            var (speed, sign, moved) = (length / snappingTime, MathF.Sign(distance), 0f);
            while (MathF.Abs(moved) < length)
            {
                var left = length - MathF.Abs(moved);
                // Limited to what is left, so a long frame cannot carry the row past the middle.
                var step = Math.Clamp(sign * speed * Time.Delta, -left, left);
                foreach (var character in listCharacter)
                    MoveAndScale(character.Node, new Vector3(step, 0, 0));
                moved += step;
                yield return Wait.NextFrame;
            }
        }

        IsSnapping = false;
        // A look that stayed current and still turns keeps its spin; otherwise the spin is started
        // on the current look.
        if (currentCharacter == lastCurrentCharacter && isCurrentCharRotating)
            yield break;
        StopSpin(reset: false);
        StartSpin();
    }

    private void StartSpin()
    {
        // The old routine must stop first, or two would turn looks at once.
        spin?.Stop();
        isCurrentCharRotating = true;
        spin = StartRoutine(Spin(currentCharacter.Node));
    }

    private IEnumerator<Wait> Spin(Node character)
    {
        while (true)
        {
            character.Angles += new Vector3(0, rotatingSpeed * Time.Delta, 0);
            yield return Wait.NextFrame;
        }
    }

    private void StopSpin(bool reset)
    {
        spin?.Stop();
        isCurrentCharRotating = false;
        // The node is handed over now, so the look that was spinning turns back even if another
        // becomes current meanwhile.
        if (reset)
            StartRoutine(ResetTurn(currentCharacter.Node));
    }

    private IEnumerator<Wait> ResetTurn(Node character)
    {
        var (start, end) = (character.Angles, originalAngles);
        // Turns at 180 degrees a second, judged by Y alone: 90 degrees take half a second, and no
        // difference in Y skips the loop.
        var duration = MathF.Abs(end.Y - start.Y) / 180;
        for (var t = 0f; t < duration;)
        {
            t += Time.Delta;
            character.Angles = Vector3.Lerp(start, end, Maths.Clamp01(t / duration));
            yield return Wait.NextFrame;
        }
    }

    private void ShowUnlocked()
    {
        currentCharacter.Node.Get<MeshRenderer>().Color = unlockColor;
        // Set here directly, because OnUpdate leaves the buttons alone when the last swipe ended
        // on the same look.
        unlockButton.Active = false;
        selectButon.Active = true;
        Sounds?.PlaySound(Sounds.unlock);
    }
}
