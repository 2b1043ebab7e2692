/*
 * Builds a table of level buttons once and repaints it from the saved progress. Preload has
 * AddSelectItem spawn the buttons and must run before ReSet or ResetContentTable, which otherwise
 * find an empty array. ResetContentTable then opens or locks each ItemUnit, which in turn sets its
 * three StarLevelControl places. A click on an open button only plays its press animation and
 * sound here, with running true meanwhile.
 */
namespace Pastime.BlockPuzzle;

/// <summary>The level list: numbered buttons, locked beyond the highest level reached, the others with their stars.</summary>
public sealed class SelectLevelScript : Component
{
    public required AddSelectItem addScript { get; init; }
    public ItemUnit[] listUnit { get; private set; } = [];
    public bool isSelected { get; private set; }

    public void Preload()
    {
        addScript.CreateTable();
        listUnit = addScript.listUnit;
    }

    public void ReSet()
    {
        isSelected = false;
        ResetContentTable();
        SetActive(false);
    }

    public void SetActive(bool isActive) => Node.Active = isActive;

    public void ResetContentTable()
    {
        var maxLevel = SettingsMrv.GetMaxLevel();
        for (var i = 0; i < listUnit.Length; i++)
        {
            // The array counts from 0 and levels from 1: a highest level of 3 opens entries 0 to
            // 2, which are buttons 1 to 3.
            var open = i <= maxLevel - 1;
            if (open)
                listUnit[i].SetOpen(maxLevel);
            else
                listUnit[i].SetLock();
            // OnPointerClick checks this flag, so a locked button ignores clicks.
            listUnit[i].Enabled = open;
        }
    }
}

/// <summary>One level button.</summary>
public sealed class ItemUnit : Component, IPointerClick
{
    public int index { get; set; }
    public required StarLevelControl star1 { get; init; }
    public required StarLevelControl star2 { get; init; }
    public required StarLevelControl star3 { get; init; }
    public required Label numberText { get; init; }
    public required Node lockObj { get; init; }
    public required Node openObj { get; init; }
    public Vector3 scaleZoom { get; init; } = new(1.5f);
    public float timeZoomOut { get; init; } = 0.1f;
    public float timeZoomIn { get; init; } = 0.2f;
    public bool running { get; private set; }

    protected override void OnEnable()
    {
        // A press cut short could leave the button enlarged and marked as running, so both start
        // afresh.
        Node.Scale = Vector3.One;
        running = false;
    }

    public void SetLock()
    {
        (lockObj.Active, openObj.Active) = (true, false);
        foreach (var star in Stars())
            star.SetActiveObj(false);
    }

    public void SetOpen(int maxLv)
    {
        (lockObj.Active, openObj.Active) = (false, true);
        numberText.Text = index.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // The highest level reached shows its number but no star places, and its stars are not
        // looked up.
        if (index == maxLv)
        {
            foreach (var star in Stars())
                star.SetActiveObj(false);
            return;
        }

        var earned = SettingsMrv.GetStar(index);
        // One star earned lights the first place, two light the first and second, and any other
        // value lights all three.
        star1.SetActive(true);
        star2.SetActive(earned != 1);
        star3.SetActive(earned is not (1 or 2));
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Enabled)
            ButtonClick();
    }

    /// <summary>
    /// Does not check Enabled itself; only the pointer path does.
    /// </summary>
    public void ButtonClick() => StartRoutine(Press());

    private StarLevelControl[] Stars() => [star1, star2, star3];

    /// <summary>
    /// Grows, sounds the click at full size, shrinks back and holds for 0.3 s before running drops;
    /// with the default times that is about 0.6 s.
    /// </summary>
    private IEnumerator<Wait> Press()
    {
        running = true;
        yield return Wait.For(Between(Vector3.One, scaleZoom, timeZoomOut));
        MainAudio.Main.PlaySound(TypeAudio.SoundClick);
        yield return Wait.For(Between(scaleZoom, Vector3.One, timeZoomIn));
        yield return Wait.Seconds(0.3f);
        running = false;
    }

    private IEnumerator<Wait> Between(Vector3 from, Vector3 to, float time)
    {
        for (var elapsed = 0f; elapsed < time; elapsed += Time.Delta)
        {
            Node.Scale = Vector3.Lerp(from, to, elapsed / time);
            yield return Wait.NextFrame;
        }

        // The loop stops short of the full step, so the exact end size is set here. A time of 0
        // skips the loop and its division and lands here at once.
        Node.Scale = to;
    }
}

/// <summary>One star place of a level button.</summary>
public sealed class StarLevelControl : Component
{
    public required Node starObj { get; init; }

    /// <summary>
    /// False puts out the star but leaves its place as it was; true also brings back a place that
    /// SetActiveObj had hidden.
    /// </summary>
    public void SetActive(bool isActive)
    {
        starObj.Active = isActive;
        if (isActive)
            SetActiveObj(true);
    }

    public void SetActiveObj(bool isActive) => Node.Active = isActive;
}

/// <summary>Builds the level list's table of buttons, numbered from 1 in the order made.</summary>
public sealed class AddSelectItem : Component
{
    public required Template item { get; init; }
    public int row { get; init; }
    public int col { get; init; }
    public ItemUnit[] listUnit { get; private set; } = [];
    public int count { get; private set; }

    public void CreateTable()
    {
        // Sized for exactly row * col buttons; AddItem fills the entry at count, so a call beyond
        // that runs off the end of the array.
        listUnit = new ItemUnit[row * col];
        for (var i = 0; i < row * col; i++)
            AddItem();
    }

    public void AddItem()
    {
        var unit = item.Spawn(Node).Scaled(1).Get<ItemUnit>();
        listUnit[count] = unit;
        // One more than the array position, since this number is shown on the button and passed to
        // SettingsMrv.GetStar.
        unit.index = count + 1;
        count++;
    }
}
