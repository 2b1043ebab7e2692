namespace Pastime.GirlHall.Tofu;

/// <summary>What every reward overlay shows; the offer and its tip only where the reward may be offered for a video.</summary>
/// <param name="view">The reward's group, shown at the reveal.</param>
/// <param name="GetShow">The group of a handed-over reward.</param>
/// <param name="nameText">The reward's name.</param>
/// <param name="animator">The reveal animation.</param>
/// <param name="AdsShow">The offer of the reward for a video.</param>
/// <param name="adsTip">The reward's unlock condition, beside the offer.</param>
public sealed record RewardShowParts(Node view, Node GetShow, Label nameText, Animator animator, Node? AdsShow = null, Label? adsTip = null);

/// <summary>
/// A reward overlay: it reveals a won girl, tofu skin or pet, hands it over or offers it for a video, and grants it when
/// its scene unloads with the reward taken.
/// </summary>
public abstract class RewardShowEffect(RewardShowParts parts) : Component
{
    private const float PauseAfterReveal = 0.2f;

    public Node view => parts.view;
    public Node GetShow => parts.GetShow;
    protected Label nameText => parts.nameText;
    public Animator animator => parts.animator;

    protected abstract string SceneName { get; }

    protected abstract int RewardId { get; set; }

    protected virtual bool OffersVideo => false;

    /// <summary>Called by the reveal animation.</summary>
    public void OnShowPet()
    {
        TofuSound.Play(TofuAudioType.Celebrate);
        view.Active = true;
        var id = RewardId;
        if (id < 1)
        {
            // Nothing to hand over (the overlay was opened on its own): it would cover the screen with no way out.
            OnClose();
            return;
        }

        Reveal(id);
        GetShow.Active = TofuGirlData.GetEffectType == RewardGetEffectType.Get;
        if (OffersVideo && TofuGirlData.GetEffectType == RewardGetEffectType.Ads)
        {
            ShowOffer(id);
            After(PauseAfterReveal, AnimatorStop);
        }
    }

    public void AnimatorStop() => animator.Speed = 0;

    public void OnClose()
    {
        if (!TofuGirlData.IsQuitting)
            Game.instance.UnLoadOtherScene(SceneName);
    }

    public void OnNoneEvent() { }

    public void OnZhengDong1() { }

    public void OnZhengDong2() { }

    protected abstract void Reveal(int id);

    protected virtual void ShowOffer(int id) { }

    protected override void OnStart()
    {
        TofuSound.Play(TofuAudioType.TofuTremble);
        TofuGirlData.IsOpenRewardEffect = true;
    }

    protected override void OnAppQuit() => TofuGirlData.IsQuitting = true;

    protected override void OnDestroy()
    {
        if (RewardId > 0)
            TofuGirlData.GetEffectFunc();
        if (TofuGirlData.CloseEffectFunc())
            TofuGirlData.CloseEffectFunc = () => false;
        TofuGirlData.IsOpenRewardEffect = false;
    }
}

/// <summary>An overlay that may offer its reward for a video: a girl or a tofu skin.</summary>
public abstract class OfferedShowEffect(RewardShowParts parts) : RewardShowEffect(parts)
{
    public Node AdsShow { get; } = parts.AdsShow ?? throw new ArgumentException("An offered reward needs its offer.", nameof(parts));
    public Label adsTip { get; } = parts.adsTip ?? throw new ArgumentException("An offered reward needs its tip.", nameof(parts));

    protected override bool OffersVideo => true;

    protected abstract TofuGirlSkinBaseCfg Skin(int id);

    public void OnAdsClick() => TofuGirlCtrl.Ads(_ =>
    {
        if (!this.IsAlive())
            return;
        animator.Speed = 1;
        AdsShow.Active = false;
        GetShow.Active = true;
    });

    public void OnJuJueClick()
    {
        animator.Speed = 0;
        RewardId = 0;
        OnClose();
    }

    protected override void ShowOffer(int id)
    {
        AdsShow.Active = true;
        var skin = Skin(id);
        adsTip.Text = TofuGirlConditionData.Instance.GetContionDesc(skin.lockType, skin.lockValue);
    }
}

public sealed class GirlGetShowEffect(RewardShowParts parts, GirlRigSkin skin) : OfferedShowEffect(parts)
{
    public GirlRigSkin skin { get; } = skin;

    public Label girlName => nameText;

    protected override string SceneName => Core.SceneName.GetGirlDialogShow;

    protected override int RewardId { get => TofuGirlData.showData.preGirl; set => TofuGirlData.showData.preGirl = value; }

    protected override TofuGirlSkinBaseCfg Skin(int id) => TofuGirlData.showData.GetGirlSkinInfo(id);

    protected override void Reveal(int id)
    {
        nameText.Text = TofuText.Get(TofuGirlData.showData.GetGirlSkinInfo(id).name);
        skin.SetSkin(id);
        skin.SetAnimation(GirlRigSkinAnimName.Change);
    }
}

public sealed class TofuGetiShowEffect(RewardShowParts parts, TofuRigSkin skin) : OfferedShowEffect(parts)
{
    public TofuRigSkin skin { get; } = skin;

    public Label tofuName => nameText;

    protected override string SceneName => Core.SceneName.GetBGDialogShow;

    protected override int RewardId { get => TofuGirlData.showData.preTofu; set => TofuGirlData.showData.preTofu = value; }

    protected override TofuGirlSkinBaseCfg Skin(int id) => TofuGirlData.showData.GetTofuSkinInfo(id);

    protected override void Reveal(int id)
    {
        nameText.Text = TofuText.Get(TofuGirlData.showData.GetTofuSkinInfo(id).name);
        skin.SetSkin(id);
    }
}

public sealed class PetGetShowEffect(RewardShowParts parts, Node petPivot) : RewardShowEffect(parts)
{
    public Node petPivot { get; } = petPivot;

    public Node? petObj { get; private set; }

    public Label petName => nameText;

    protected override string SceneName => Core.SceneName.GetPetDialogShow;

    protected override int RewardId { get => TofuGirlData.showData.prePet; set => TofuGirlData.showData.prePet = value; }

    protected override void Reveal(int id)
    {
        nameText.Text = TofuText.Get(TofuGirlData.showData.GetPetInfo(id).name);
        petObj = TofuGirlResMgr.LoadEffectPet(id)?.Spawn(petPivot).At(0, 0);
        petObj?.Find<Animator>()?.Trigger("Wait");
    }
}
