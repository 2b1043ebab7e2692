/*
 * Chooses the look of a tofu piece and starts its prop when the girl takes it. Setting propType
 * calls SetSkin, where a prop with its own piece overrides the requested skin. OnTriggerProp then
 * turns the same prop type into a component that acts on the girl. Without a figure, looks and
 * clips are skipped, but the prop still works.
 */
namespace Pastime.GirlHall.Tofu;

/// <summary>Dresses a tofu piece: a theme's look, or the look of the prop that it carries; and hands that prop to the girl.</summary>
public class TofuRigSkin(Figure? rigAnimation) : Component
{
    /// <summary>Turns a prop piece's look to the prop's own.</summary>
    public const int PropSkin = -999;

    private TofuPropType _propType;
    /// <summary>
    /// The id last applied by SetSkin, so that asking for it again does not replay the Change clip.
    /// </summary>
    private int last_id;

    public Figure? rigAnimation { get; } = rigAnimation;

    public TofuPropType propType
    {
        get => _propType;
        set
        {
            // Stored before SetSkin, which reads it to pick the piece.
            _propType = value;
            SetSkin(PropSkin);
        }
    }

    /// <summary>
    /// Gives the skin id of a prop's piece, all above the fourteen themes, or 0 for a prop that has
    /// none.
    /// </summary>
    public static int PieceOf(TofuPropType prop) => prop switch
    {
        TofuPropType.Rocket => 17,
        TofuPropType.Egg => 15,
        TofuPropType.Box => 16,
        TofuPropType.Shield => 18,
        _ => 0,
    };

    public void SetSkin(int skin_id)
    {
        // For a Shield piece asked to wear skin 3, PieceOf gives 18 and the 3 is ignored; without
        // a prop the 3 stands.
        var id = PieceOf(_propType) is > 0 and var piece ? piece : skin_id;
        if (id == last_id || rigAnimation is null)
            return;
        rigAnimation.Skin = TofuGirlData.showData.GetTofuSkinInfo(id).body;
        last_id = id;
        SetAnimation(TOfuRigSkinAnimName.Change);
    }

    /// <summary>
    /// Picks one variant of the skin, ignoring any prop, and leaves last_id as it was.
    /// </summary>
    public void SetRandSkin(int skin_id)
    {
        if (rigAnimation is not null)
            rigAnimation.Skin = Rng.Pick(TofuGirlData.showData.GetTofuSkinInfo(skin_id).bodyList);
    }

    public void SetAnimation(string anim_name)
    {
        if (rigAnimation is null)
            return;
        rigAnimation.Play(anim_name);
        if (anim_name == TOfuRigSkinAnimName.JoinGood)
            TofuSound.Play(TofuAudioType.GoldGet);
    }

    public virtual void OnTriggerProp(TofuGirl girl)
    {
        girl.propType = _propType;
        TofuPropBase prop = _propType switch
        {
            TofuPropType.Rocket => new TofuPropRocket(),
            TofuPropType.Egg => new TofuPropEgg(),
            TofuPropType.Box => new TofuPropBox(),
            TofuPropType.Shield => new TofuPropShield(),
            _ => new TofuPropBase(),
        };
        // Attached before it is triggered, so the prop has its node when it acts; its propType is
        // set only after Add.
        Node.Add(prop);
        prop.propType = _propType;
        prop.OnTriggerProp(girl);
    }
}

/// <summary>A tofu skin's figure inside a view.</summary>
public sealed class TofuRigUI(Figure rigAnimation) : Component
{
    public Figure rigAnimation { get; } = rigAnimation;

    public void SetSkin(int id) => rigAnimation.Skin = TofuGirlData.showData.GetTofuSkinInfo(id).body;
}
