namespace Pastime.Arcade.MiniGamesStar;

// The hammer, the colour change and the shuffle.
public sealed partial class MatchMgr
{
    private ChangeColor _changeColor = null!;
    private Hammer _hammer = null!;
    private StarItem? _starNeedChangeColor;
    private StarItem? _starNeedHammer;
    private bool _isShuffling;

    public bool IsChangingColor => _starNeedChangeColor is not null;

    public bool IsHammering => _starNeedHammer is not null;

    /// <summary>A prop is being aimed or is at work.</summary>
    public bool IsUseCnt => _isShuffling || IsChangingColor || IsHammering;

    public bool CanShuffle => CanTouch;

    public bool CanChangeColor => CanTouch;

    public bool CanHammer => CanTouch;

    /// <summary>Aims the hammer at a star, or at a random one; strikes if that star is its target already.</summary>
    /// <returns>Whether the hammer was aimed.</returns>
    public bool ShowHammer(bool isShow, StarItem? selectItem)
    {
        if (!isShow)
            ClearHammer();
        if (!isShow || !CanHammer)
            return false;
        if (selectItem is not null && selectItem == _starNeedHammer)
        {
            Strike(selectItem);
            return false;
        }

        _starNeedHammer?.ResetHammerAnim();
        _starNeedHammer = selectItem ?? RandomStar(from: 0);
        _hammer.Show(_starNeedHammer);
        _starNeedHammer.PlayHammerAnim();
        return true;
    }

    public void ClearHammer()
    {
        _starNeedHammer?.ResetHammerAnim();
        _starNeedHammer = null;
        _hammer.Show(null);
    }

    /// <summary>Opens the colour menu over a star, or over a random one.</summary>
    /// <returns>Whether the menu was opened or moved.</returns>
    public bool ShowChangeColor(bool show, StarItem? selectItem)
    {
        if (!show)
            ClearChangeColor();
        if (!show || !CanChangeColor)
            return false;

        _starNeedChangeColor?.ResetChangeColorAnim();
        _starNeedChangeColor = selectItem ?? RandomStar(from: 0);
        _changeColor.Show(_starNeedChangeColor);
        _starNeedChangeColor.PlayChangeColorAnim();
        return true;
    }

    public void ClearChangeColor()
    {
        _starNeedChangeColor?.ResetChangeColorAnim();
        _starNeedChangeColor = null;
        _changeColor.Show(null);
    }

    /// <inheritdoc cref="ChangeColor.IsTouchOnItem"/>
    public int IsTouchOnChangeColorMenu(Vector3 position) => _changeColor.IsTouchOnItem(position);

    public void ChangeStarColor(E_StarType starType)
    {
        if (_starNeedChangeColor is not { } star)
            return;
        if (ModuleStar.Instance.ItemCntChangeColor > 0)
            ModuleStar.Instance.ItemCntChangeColor--;
        UIGame.Instance.ShowItemCnt();
        star.SetSprite(ModuleStar.Instance.SpriteOf(starType));
        star.ItemType = starType;
        Effects.Sparkle(star.Node);
        GameSound.Play(Sounds.Sparkle);
        ClearHint();

        // The new colour may have broken up the last pair.
        EndMove(bonusWait: 0);
    }

    public bool IsCanShuffleStar() => CanShuffle;

    /// <summary>Swaps the stars in random pairs. Of an odd number, the last stays.</summary>
    public void ShuffleStar()
    {
        if (!CanShuffle)
            return;
        _isShuffling = true;
        ModuleStar.Instance.ItemCntShuffle--;
        UIGame.Instance.ShowItemCnt();
        GameSound.Play(Sounds.Shuffle);
        ClearHint();
        while (ListStars.Count >= 2)
            SwapOut(ListStars[0], RandomStar(from: 1));

        ListStars.Clear();
        ListStars.AddRange(_dicStars.Values.OfType<StarItem>());
        AfterMoves(StarItem.ShuffleTime, () =>
        {
            _isShuffling = false;
            EndMove(bonusWait: 0);
        });
    }

    private void SetUpProps()
    {
        _changeColor = StarRoot["ChangeColor"].Add<ChangeColor>();
        _changeColor.Init();
        _hammer = StarRoot["Hammer"].Add<Hammer>();
        ClearChangeColor();
        ClearHammer();
    }

    /// <summary>Never the last of the list, unless there is no other.</summary>
    private StarItem RandomStar(int from) => ListStars[Rng.Range(from, Math.Max(from + 1, ListStars.Count - 1))];

    private void Strike(StarItem star)
    {
        ModuleStar.Instance.ItemCntHammer--;
        UIGame.Instance.ShowItemCnt();
        Friends.Clear();
        Friends.Add(star);
        ClearHammer();
        GameSound.Play(Sounds.Break);
        TouchMgr.IsCanTouch = false;
        RemoveSelectedCats(star.Node.Position);
        UIGame.Instance.StopHammerAnim();
    }

    private void SwapOut(StarItem first, StarItem second)
    {
        _dicStars[first.Point] = second;
        _dicStars[second.Point] = first;
        ListStars.Remove(first);
        ListStars.Remove(second);
        first.MoveToPos(second.Point, second.RestPosition);
        second.MoveToPos(first.Point, first.RestPosition);
    }
}
