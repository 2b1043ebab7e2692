/*
 * Gives the game's windows short ways to the run, the match, tips and effects, on top of UIBase.
 */
using Pastime.Core.QuintarFrameWork;

namespace Pastime.Arcade.MiniGamesStar;

/// <summary>What the game's six windows share.</summary>
public abstract class StarWindow(E_UIType type) : UIBase(type)
{
    public override string PackageResPath => DefineGame.PackageResPath_Star;

    protected static ModuleStar Run => ModuleStar.Instance;

    protected static MatchMgr Match => MatchMgr.Instance;

    /// <summary>
    /// These are the page names that WindowParts.SoundButton defines, so a sound button's
    /// controller can take the result as it is.
    /// </summary>
    protected static string SoundPage => SoundMgr.Sound ? "open" : "close";

    protected static void ShowTip(string term, params object?[] values) => UITip_RVK.Instance.ShowTip(Localization.Format(term, values));

    /// <summary>Rewrites the window's "ComStarNum".</summary>
    protected void ShowCoinCounter() => Child("ComStarNum").Get<Label>("LabelStarNum").Text = $"{Run.Coin}";

    /// <summary>
    /// Spawns under the named child and returns the emitter, so a window can keep it and play it on
    /// each showing.
    /// </summary>
    protected Particles AddEffect(string holder, Template effect) => effect.Spawn(Child(holder)).Get<Particles>();
}
