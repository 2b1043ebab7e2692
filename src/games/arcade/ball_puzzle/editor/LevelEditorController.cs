/*
 * Turns the text fields and the mode dropdown into checked numbers, and looks up the stored level
 * that they name. Each change ends in UpdateLoadLevelText, whose result decides whether the load
 * button adds a new level or opens the stored one. The board editor reads these values when it
 * opens or saves a level. The last choices are kept in Engine.Prefs and put back in OnStart.
 */
namespace Pastime.Arcade.PuzzleBall;

/// <summary>The editor's inputs: which level to open, and how large a new one is.</summary>
public sealed class LevelEditorController : Component
{
    private const string WorldKey = "level_editor_world_index";
    private const string LevelKey = "level_editor_level_index";
    private const string SizeKey = "level_editor_board_size";
    private const string ModeKey = "level_editor_level_mode";

    public static LevelEditorController instance { get; private set; } = null!;

    public required InputField worldInput { get; init; }
    public required InputField levelInput { get; init; }
    public required InputField boardsizeInput { get; init; }
    public required InputField targetMoveInput { get; init; }
    public required Dropdown modeDropdown { get; init; }
    public required Label loadLevelText { get; init; }

    public int worldIndex { get; private set; }
    public int levelIndex { get; private set; }
    /// <summary>
    /// The size offered until one has been stored by a click on the load button.
    /// </summary>
    public int boardSize { get; private set; } = 4;
    public int targetMove { get; private set; }
    public Level.LevelMode levelmode { get; private set; }

    /// <summary>The stored level that the inputs name, if there is one.</summary>
    public Level? level { get; private set; }

    public void OnInputValueChanged()
    {
        // A lone 0 is cleared quietly, without starting this method again; boardSize then keeps
        // its old value.
        if (boardsizeInput.Text == "0")
            boardsizeInput.SetQuietly("");
        worldIndex = Read(worldInput, worldIndex);
        levelIndex = Read(levelInput, levelIndex);
        boardSize = Read(boardsizeInput, boardSize, Level.MinSize, Level.MaxSize);
        targetMove = Read(targetMoveInput, targetMove);
        UpdateLoadLevelText();
    }

    /// <summary>
    /// The value is cast straight to LevelMode, so the dropdown's options must follow the order of
    /// the enum's values.
    /// </summary>
    public void OnModeValueChanged(int value)
    {
        levelmode = (Level.LevelMode)value;
        Engine.Prefs.SetInt(ModeKey, value);
        UpdateLoadLevelText();
    }

    /// <summary>
    /// Must run after a change of mode, world or level and after a save, since OnLoadClick trusts
    /// the level found here.
    /// </summary>
    public void UpdateLoadLevelText()
    {
        level = Utils.GetLevel(levelmode.ToString(), worldIndex, levelIndex);
        loadLevelText.Node.SetText(level is null ? "add" : "load");
    }

    public void OnLoadClick()
    {
        if (level is null)
            BoardEditor.instance.AddLevel();
        else
            BoardEditor.instance.LoadLevel(level);
        // World, level and size are stored only on this click, whereas the mode is stored as soon
        // as it changes.
        Engine.Prefs.SetInt(WorldKey, worldIndex);
        Engine.Prefs.SetInt(LevelKey, levelIndex);
        Engine.Prefs.SetInt(SizeKey, boardSize);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        (InputField Input, int Value)[] fields =
        [
            (worldInput, Engine.Prefs.GetInt(WorldKey)),
            (levelInput, Engine.Prefs.GetInt(LevelKey)),
            (boardsizeInput, Engine.Prefs.GetInt(SizeKey, boardSize)),
            (targetMoveInput, targetMove),
        ];
        // The fields are filled quietly and before listening, so no handler runs while others are
        // still unfilled. The single call at the end then reads them all.
        foreach (var (input, value) in fields)
        {
            input.SetQuietly($"{value}");
            input.Changed.Add(_ => OnInputValueChanged(), this);
        }

        modeDropdown.SetQuietly(Engine.Prefs.GetInt(ModeKey));
        modeDropdown.Changed.Add(OnModeValueChanged, this);
        // Set by hand, because the quiet change above does not reach OnModeValueChanged.
        levelmode = (Level.LevelMode)modeDropdown.Value;
        OnInputValueChanged();
    }

    /// <summary>Keeps the old value while the text is no number within the limits.</summary>
    private static int Read(InputField input, int old, int min = 0, int max = int.MaxValue)
    {
        // A lone minus sign is removed, as no negative number is accepted. With an old value of 3,
        // both an empty text and "-2" leave 3.
        if (input.Text == "-")
            input.SetQuietly("");
        return int.TryParse(input.Text, out var value) && value >= min && value <= max ? value : old;
    }
}
