/*
 * Shows the dialog that explains a variant. The context carries no level data: on entry the view
 * asks the running TintrowController for its variant and picks the picture and both texts by that
 * number.
 */
namespace Pastime.Puzzle.Types.Tintrow;

public sealed class TintrowGuideContext() : BaseContext(UIType.TintrowGuideView);

/// <summary>Explains the variant of the level on the board. Its lists are indexed by variant.</summary>
public sealed class TintrowGuide(Sprite[] spiteList, string[] textDescs1, string[] textDescs2) : BaseView
{
    internal Image descImage = null!;
    internal Label descText1 = null!;

    public override void OnEnter(BaseContext context)
    {
        var variant = TintrowController.Instance?.getGameType() ?? GameType.GAME_TYPE_DEFAULT;
        // The variant is used unchecked, so all three lists need an entry for each GameType
        // number.
        descImage.Sprite = spiteList[variant];
        descText1.Text = MultiUtils.GetString(textDescs1[variant]) + "\r\n" + MultiUtils.GetString(textDescs2[variant]);
        SetActive(true);
    }

    public override void OnExit(BaseContext context) => SetActive(false);

    public void OnClose() => UIPopSelf();
}
