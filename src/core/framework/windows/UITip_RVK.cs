namespace Pastime.Core;

/// <summary>One line of text that shows over everything and hides itself. A second tip takes the place of the first.</summary>
public sealed class UITip_RVK : UIBase
{
    private Label _labelTip = null!;
    private Transition _animTip = null!;

    public UITip_RVK() : base(E_UIType.Tip) => Instance = this;

    /// <summary>Made in the bootstrap's first frame.</summary>
    public static UITip_RVK Instance { get; private set; } = null!;

    public override string PackageResPath => DefineGame.PackageResPath_Star;

    /// <param name="tip">A term, or a text that is already in the hall's language.</param>
    public void ShowTip(string tip)
    {
        UIMgr.Instance.ShowUI(UIType);
        if (!IsShowing)
            return;
        _labelTip.Text = Localization.Translate(tip);
        var pill = Child("Tip");
        ClearSpot.Place(pill, TipScreens.WindowTipRise, carrier: pill.Parent);
        _animTip.Play(HideSelf);
    }

    protected override void OnMyInitUI()
    {
        if (SceneMgr.Instance.CurrentSceneType == E_SceneType.Hall)
            Content.Rect.Offset = new Vector2(0, -WindowRoot.Size.Y / 2);
        _labelTip = Child<Label>("LabelTip");
        _animTip = Transition("Anim_Tip");
    }
}
