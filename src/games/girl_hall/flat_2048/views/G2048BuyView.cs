/*
 * Sells one kind of prop, named by a number when the window opens. Buying with coins and watching
 * a video both end in `OnSucc`, which adds the goods and closes the window.
 */
using Pastime.Core.Morvet.Ads;

namespace Pastime.GirlHall.Flat2048;

/// <summary>Sells the prop that its argument names, for coins or a video.</summary>
public sealed class G2048BuyView : BaseViewJunp2
{
    public const int UndoOffer = 1;
    public const int ShuffleOffer = 3;
    public const int Price = 200;
    public const int UndosSold = 3;
    public const int ShufflesSold = 1;

    public Node back = null!;
    public Node cz = null!;

    private int _type;

    public static new UIInfo Info() => new("G2048/G2048BuyView");

    /// <summary>
    /// Needs a boxed `int` as the first argument; an empty array or another type throws here.
    /// </summary>
    public override void LoadCallback(object[] pars)
    {
        _type = (int)pars[0];
        back.Active = _type == UndoOffer;
        cz.Active = _type == ShuffleOffer;
    }

    public void OnBuyClick()
    {
        // Exactly 200 coins are enough. With 199 the player sees a message, nothing is charged and
        // the window stays open.
        if (Account.GetCoin() < Price)
        {
            TipMgr.instance.Tip1("金币不足");
            return;
        }

        Account.AddCoin(-Price);
        OnSucc();
    }

    public void OnGetClick() => AdsManager.Instance.ShowVideo(OnSucc);

    public void OnSucc()
    {
        // Everything but `UndoOffer` is delivered as shuffles, so a third kind of offer would need
        // its own case here.
        if (_type == UndoOffer)
            G2048Data.BackPropNum += UndosSold;
        else
            G2048Data.CZPropNum += ShufflesSold;
        ThemeSound.Play(Sounds.Buy);
        OnCloseClick();
    }
}
