/*
 * Builds the debug overlay and the level order dialog as node trees and connects them to their
 * controllers. Take hands out the components while the tree is being built, and the controller
 * then receives them as fields.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.Puzzle;

/// <summary>The debug overlay, and the level tools' order dialog.</summary>
public static class DeveloperPanels
{
    private const int OverlayOrder = 30000;
    /// <summary>
    /// The two text labels share this width with the buttons, so both rows have the same columns.
    /// </summary>
    private const float ButtonWidth = 340;

    public static Node DebugOverlay()
    {
        // Made ahead of the panel that contains it, because its handler can be attached only once
        // the view exists. The other handlers are static methods of DebugView and need no view.
        var close = CloseButton("Close");
        var panel = Card("Panel", null,
            Text("textVersion", "").Width(Space.DialogContent).Take(out Label version),
            Row(Text("textServer", "").Width(ButtonWidth).Take(out Label server),
                Text("textDebug", "").Width(ButtonWidth).Take(out Label mode)),
            Widgets.InputField("inputFieldDid").Width(Space.DialogContent).Take(out InputField id),
            Row(Checkbox("toggleOpenTestLevel", "打开所有关卡", false, DebugView.OnTestOpenLevelChanged)).Named("toggles"),
            Widgets.Dropdown("mDropdown", ["320 x 50", "320 x 100", "300 x 250"], changed: DebugView.OnBannerSizeDropdownChanged)
                .Take(out Dropdown banner),
            Row(SmallButton("AddCoin", "+1000", Tone.Reward, DebugView.AddCoin, PuzzleArt.Coin).Width(ButtonWidth),
                SmallButton("Upload", "上传存档", Tone.Repeat, DebugView.OnBtnUploadGameDataClicked).Width(ButtonWidth)),
            close);
        var view = new DebugView
        {
            panel = panel,
            textVersion = version,
            textServer = server,
            textDebug = mode,
            inputFieldDid = id,
            mDropdown = banner,
        };
        close.OnClick(view.OnClose);
        return Ui.Canvas("DebugView", OverlayOrder, view, Ui.Panel("Content", panel.Catching()));
    }

    public static Node LevelOrderDialog()
    {
        var order = Widgets.Dropdown("orderDropdown", []);
        // Created before the dialog's tree, since both buttons call methods on this object. With
        // then attaches it to the finished dialog. The dropdown starts without options.
        var dialog = new LevelOrderSetting { orderDropdown = order.GetInChildren<Dropdown>() };
        return Dialog("LevelOrderSetting", "调整顺序",
            order,
            Row(SmallButton("Cancel", "Theme/取消", Tone.Plain, dialog.OnCanelClick).Width(ButtonWidth),
                SmallButton("Confirm", "Theme/确定", Tone.Go, dialog.OnPositiveClick).Width(ButtonWidth))).With(dialog);
    }
}
