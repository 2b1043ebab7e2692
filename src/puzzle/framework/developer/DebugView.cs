/*
 * Changes state that lives outside the panel: a static flag, the stored banner size and the
 * player's coins. OnStart reads the flag and the size back into their controls, so a newly opened
 * overlay shows the present choices. Dragging takes two steps, because OnDrag relies on the offset
 * that OnDragBegin recorded.
 */
namespace Pastime.Puzzle;

/// <summary>The overlay of test builds: the build's flags and a few short cuts, on a panel that can be dragged aside.</summary>
public sealed class DebugView : Component, IDragBegin, IDrag
{
    private const string BannerSizeKey = "KEY_BANNER_SIZE";
    private const int GiftCoins = 1000;

    private Vector3 offset;

    /// <summary>Opens every level in the level grid, until the program ends.</summary>
    public static bool OpenAllLevels { get; set; }

    public required Node panel { get; init; }
    public required Label textDebug { get; init; }
    public required Label textServer { get; init; }
    public required Label textVersion { get; init; }
    public required InputField inputFieldDid { get; init; }
    public required Dropdown mDropdown { get; init; }

    public static void OnTestOpenLevelChanged(bool flag) => OpenAllLevels = flag;

    /// <summary>
    /// Stores the dropdown's number under the key that OnStart reads; nothing is resized here.
    /// </summary>
    public static void OnBannerSizeDropdownChanged(int size) => VPrefs.SetValue(BannerSizeKey, size);

    public static void AddCoin() => GameData.GetPlayerData().AddCoin(GiftCoins, enCoinChangeType.video);

    public static void OnBtnUploadGameDataClicked()
    {
        var json = JsonHelper.SerializeObject(GameData.Instance);
        ReportError.Report("UserGameData:" + json);
        LogUtil.LogError(json);
    }

    public void SetTestServer(bool flag) => textServer.Text = $"测试服:{flag}";

    public void SetDevMode(bool flag) => textDebug.Text = $"测试版:{flag}";

    public void OnClose() => Node.Destroy();

    /// <summary>
    /// Keeps the grabbed point under the pointer. With the panel at x 100 and the press at 130 the
    /// offset is -30, so a pointer at 150 puts the panel at 120.
    /// </summary>
    void IDragBegin.OnDragBegin(PointerEvent pointer) => offset = panel.Position - Ui.ToWorld(panel, pointer.PressPosition);

    void IDrag.OnDrag(PointerEvent pointer) => panel.Position = Ui.ToWorld(panel, pointer.Position) + offset;

    protected override void OnStart()
    {
        textVersion.Text = "版本号:" + Device.AppVersion;
        inputFieldDid.Text = Device.Id;
        // The toggle is found by node names, so this path must follow any renaming in the layout.
        Node["Content/Panel/toggles/toggleOpenTestLevel"].GetInChildren<Toggle>().SetQuietly(OpenAllLevels);
        mDropdown.SetQuietly(VPrefs.GetValue<int>(BannerSizeKey));
    }
}
