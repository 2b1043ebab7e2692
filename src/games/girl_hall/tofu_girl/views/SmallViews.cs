/*
 * Holds three small pages: a notice filled from its open parameters, a test panel whose buttons
 * raise the condition counters, and the settings page. The settings page copies the stored volume
 * into its slider when created and writes it back on close. The vibration switch goes straight to
 * GameSetData, whose listener then redraws the marker.
 */
namespace Pastime.GirlHall.Tofu;

/// <summary>A notice with a title and a description, such as the gravity mode's lock.</summary>
public sealed class TofuGirlAlert : BaseViewJunp2
{
    public required Label title { get; init; }
    public required Label desc { get; init; }

    public static new UIInfo Info() => new("TofuGirl/TofuGirlAlert");

    public override void LoadCallback(object[] pars)
    {
        base.LoadCallback(pars);
        // Two strings are expected, the title first; a missing one or another type makes the casts
        // or the indexing throw.
        title.Text = (string)pars[0];
        desc.Text = (string)pars[1];
    }

    public void Close() => OnCloseClick();

    protected override void OnDestroy() => TofuSound.Tap();
}

/// <summary>The developer's panel: each button raises one unlock counter as play would.</summary>
public sealed class GMTestView : BaseViewJunp2
{
    private static TofuGirlConditionData Data => TofuGirlConditionData.Instance;

    public static new UIInfo Info() => new("GMTestView");

    public static void OnTofuGirlAddDay() => Data.LoginDay++;

    public static void OnTofuGirlAddGravityScore() => Data.GravityScore += 100;

    public static void OnTofuGirlAddNormalScore() => Data.NormalScore += 1000;

    public static void OnTofuGirlAddGameTimes() => Data.GameTimes++;

    public static void OnTofuGirlAddAdsTimes() => Data.AdsTimes++;

    public static void OnTofuGirlAddGravityTimes() => Data.GravityTimes++;

    public static void OnTofuGirlAddBuyTimes() => Data.BuyTimes++;
}

/// <summary>The game's own settings: the effect volume and the hall's vibration switch.</summary>
public sealed class TofuGIrlSetView : BaseViewJunp2
{
    private Action? key;

    public required Slider audioSlider { get; init; }
    public required Node zhendong { get; init; }

    public static new UIInfo Info() => new("TofuGirl/TofuGIrlSetView");

    /// <summary>
    /// Flips the stored switch and draws nothing itself; zhendong follows through Flush, the
    /// listener on the settings.
    /// </summary>
    public void OnZhengDongSet() => GameSetData.instance.IsOpenVibrate = !GameSetData.instance.IsOpenVibrate;

    public override void OnCloseClick()
    {
        // The only place where the slider's position is stored, so a moved slider counts from the
        // close on.
        TofuGirlData.GameAudioSize = audioSlider.Value;
        base.OnCloseClick();
        TofuSound.Tap();
        UIMgrJump2.instance.OpenView<TofuGirlMainView>();
    }

    protected override void OnCreate()
    {
        audioSlider.SetQuietly(TofuGirlData.GameAudioSize);
        // The settings object is shared, so the key is kept for OnDestroy; without UnListen it
        // would go on calling Flush on a destroyed page.
        key = GameSetData.instance.Listen(Flush);
        Flush();
    }

    protected override void OnDestroy() => GameSetData.instance.UnListen(key);

    private void Flush() => zhendong.Active = GameSetData.instance.IsOpenVibrate;
}
