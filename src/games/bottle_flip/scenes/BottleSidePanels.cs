/*
 * Builds the node trees of the home panel's side screens and hands a factory for each to the
 * caller of Register. A builder lays out its tree in one expression, catching the controls it
 * needs on the way with Take and As, then gives those references to the panel component it adds to
 * the root. The coin fly is the exception: its component is added without references. The shop is
 * put together in steps that share lists: Page and Slot append to them, so the order of the Page
 * calls sets the order of pages, dots and scroll stops alike.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.BottleFlip;

/// <summary>The templates of the home panel's side screens: shop, sign-in, idle gold, the rare bottle, tips and flying coins.</summary>
internal static class BottleSidePanels
{
    /// <summary>
    /// Three rows of the three-column grid: 3 × 254 plus two gaps of 14 is 790, which fits the
    /// page's height of 900. A fourth row would need 1058.
    /// </summary>
    public const int CommonPerPage = 9;

    private static readonly Color GoldPage = Color.Rgb(0xF5A623);
    private static readonly Color AdsPage = Color.Rgb(0x4A90E2);
    private static readonly Color VipPage = Color.Rgb(0xB45CE0);

    /// <summary>
    /// Passes the builders themselves, not their results, so no tree is built here; the keys come
    /// from the panels' own constants, which keeps registration and lookup on the same path.
    /// </summary>
    public static void Register(Action<string, Func<Node>> add)
    {
        add(SigninPanel.Path, Signin);
        add(HomePanel.OnHookPath, OnHook);
        add(GetVipPanel.Path, Vip);
        add(ParticleFly.Path, CoinFly);
        add(HomePanel.ShopPath, Shop);
    }

    private static Node Signin()
    {
        // Filled by the lambda below as a side effect. ToArray runs it once for each day in order,
        // so the list is complete, with day 1 first, before SigninPanel receives it.
        var items = new List<ItemSignin>();
        var days = Enumerable.Range(0, 7).Select(day =>
        {
            // Days count from 0 here, so 6 is the seventh. Its tile is 560 wide, close to the 564
            // that three 180 tiles and two gaps of 12 take in the grid above it.
            var last = day == 6;
            // Each day is a tile of its own on the card: the gold days cream, the bottle's day lilac.
            var cell = Ui.Image("Day" + (day + 1), Plates.Card).Tint(last ? Color.Rgb(0xEDE6FF) : Color.Rgb(0xFFF0D2)).Size(last ? 560 : 180, 200).With(
                Text("Day", "").At(Anchor.Top, 0, -14).Take(out Label dayLabel),
                Picture("Icon", last ? Pictures.Gift : Pictures.Coin, 72).At(Anchor.Center, 0, 4),
                Text("Award", "", TypeSize.Body).At(Anchor.Bottom, 0, 14).Take(out Label award),
                Ui.Image("Taken", Plates.Rim(36)).Tint(Palette.Green).Fill().With(Picture("Tick", Pictures.Done, 70)).As(out var taken));
            dayLabel.Text = Localization.Format("Bottle/第{0}天", day + 1);
            // The gold grows by 50 a day: 100 on the first, 350 on the sixth. The 400 this gives
            // for the seventh is replaced just below.
            var item = new ItemSignin { tx_Award = award, go_Get = taken, i_Award = 100 + 50 * day };
            if (last)
            {
                // The seventh day gives a bottle, not gold.
                item = new ItemSignin { tx_Award = award, go_Get = taken, i_Award = 0 };
                // The amount label is hidden rather than removed, because the item still refers to
                // it; the "Rare" text takes its place at the foot of the tile.
                award.Node.Active = false;
                cell.AddChild(Text("Rare", "Bottle/稀有").At(Anchor.Bottom, 0, 14));
            }

            // Added after the seventh day's swap, so that the tile and the list hold the same
            // item.
            cell.Add(item);
            items.Add(item);
            return cell;
        }).ToArray();
        var root = Dimmer("SigninPanel",
            BottlePanels.MarkedCard("签到",
                Ui.Grid("Days", 3, new Vector2(180, 200), 12, days[..6]),
                days[6],
                Row(Button("btn_Close", "Bottle/关闭", Tone.Plain).Width(240).ClickedByEscape().Take(out Button close),
                    Button("btn_Get", "Bottle/领取", Tone.Reward).Width(300).Take(out Button get))));
        root.Add(new SigninPanel { itemSignins = items, btn_Get = get, btn_Close = close });
        return root;
    }

    private static Node OnHook()
    {
        var root = Dimmer("OnHookPanel",
            BottlePanels.MarkedCard("挂机收益",
                Ui.Box("Show",
                    Picture("Glow", Specks.Rays, 380).Tint(BottlePanels.Gold.WithAlpha(0.55f)).As(out var glow),
                    Picture("Chest", Pictures.Chest, 200),
                    Badge("Full", "Bottle/已满", Palette.Coral).As(out var full)).Size(520, 300),
                Heading("Gold", "", Palette.Ink).Take(out Label gold),
                ProgressBar("Bar", 0, BottlePanels.Gold).As(out var bar),
                Row(Button("btn_Get", "Bottle/领取", Tone.Go).Width(270).Take(out Button get),
                    Button("btn_Ads", "Bottle/三倍领取", Tone.Reward, null, Icons.Video).Width(420).Take(out Button ads)),
                CloseButton("btn_Close").Floating().Take(out Button close)));
        // The bar's moving part is fetched by its child name "Fill", so this depends on how
        // ProgressBar names its children.
        root.Add(new OnHookPanel
        {
            fill = bar["Fill"].Get<Image>(),
            tx_Gold = gold,
            go_Max = full,
            go_Bg = glow,
            btn_Get = get,
            btn_Ads = ads,
            btn_Close = close,
        });
        return root;
    }

    private static Node Vip()
    {
        // The empty "Model" box and the gold award share one "Show" box and are handed over
        // separately with the glow behind them. The award's text is fixed from GoldInstead when
        // the tree is built.
        var root = Dimmer("GetVipPanel",
            BottlePanels.MarkedCard("稀有",
                Ui.Box("Show",
                    Picture("Glow", Specks.Rays, 420).Tint(VipPage.WithAlpha(0.5f)).As(out var glow),
                    Ui.Box("Model").Size(220, 300).As(out var model),
                    Ui.Box("Award", Picture("Coins", Pictures.Coin, 160), Heading("Amount", "+" + GetVipPanel.GoldInstead, Palette.Ink)).Size(300).As(out var award))
                    .Size(520, 420),
                Text("Tips", "").Take(out Label tips),
                Button("btn_Ads", "Bottle/看视频领取", Tone.Reward, null, Icons.Video).Width(660).Take(out Button ads),
                CloseButton("btn_Close").Floating().Take(out Button close)));
        root.Add(new GetVipPanel { model = model, bg = glow, btn_Ads = ads, btn_Close = close, tx_Tips = tips, go_Award = award });
        return root;
    }

    /// <summary>The coin fly: coins burst at the start point and are pulled into "pos", where the gold counter stands.</summary>
    private static Node CoinFly()
    {
        // PlayOnEnable is off, so showing the panel does not start the burst; it has to be played
        // explicitly. A coin released at the end of the 0.5 s and living the longest, 1.1 s, is
        // gone after about 1.6 s.
        var coins = new Particles
        {
            Duration = 0.5f,
            Life = (0.9f, 1.1f),
            Speed = (500, 1100),
            Size = (44, 60),
            Drag = 2.5f,
            Sprite = Pictures.Coin,
            Spin = (-120, 120),
            PlayOnEnable = false,
            ColorOverLife = null,
        };
        // ParticleFly is handed no references here, so look at how it reaches "goldParticle" and
        // "pos" before renaming or moving them.
        return Ui.Panel("ParticleFly",
            new Node("goldParticle", coins, new ParticleSystemTarget { f_Time = 0.65f }),
            Ui.Box("pos").Size(10, 10).At(Anchor.TopRight, -210, -90),
            new ParticleFly());
    }

    /// <summary>A page's dot under the carousel: lit while its page shows.</summary>
    private static Toggle PageToggle(int page)
    {
        var on = Ui.Image("On", Plates.Round(13)).Tint(Palette.White).Size(26, 26);
        var off = Ui.Image("Off", Plates.Round(11)).Tint(Palette.White.WithAlpha(0.35f)).Size(22, 22);
        // Not interactable, so a dot reports the page but cannot be tapped to change it.
        var toggle = new Toggle { OnMark = on, OffMark = off, Interactable = false };
        // The box is not kept in a variable: adding the toggle to it is enough, since Shop reaches
        // it again through toggle.Node.
        Ui.Box("Page" + page, toggle, on, off).Size(30, 30);
        return toggle;
    }

    private static Node Shop()
    {
        var catalogue = PlayersSettings.Instance;
        var common = new List<ShopItem>();
        var ads = new List<ShopItem>();
        var vip = new List<ShopItem>();
        var pages = new List<Node>();
        var lists = new List<ShopList>();
        // Adds one page and its ShopList together, so both lists keep the same index for a page.
        // The slots' items go into the list of their group, which several common pages share.
        void Page(EPlayerGroupType group, int count, List<ShopItem> into)
        {
            var cells = Enumerable.Range(0, count).Select(_ => Slot(into)).ToArray();
            // A page of a single row would leave most of the page empty, so its slots are drawn larger.
            var grid = Ui.Grid("Grid", 3, new Vector2(240, 254), 14, cells).At(Anchor.Center, 0, 0).Scaled(count <= 3 ? SingleRowScale : 1);
            var page = Ui.Box("Page" + pages.Count, grid).Size(PageWidth, 900);
            var list = new ShopList { groupType = group };
            page.Add(list);
            lists.Add(list);
            pages.Add(page);
        }

        // Twenty common bottles would give starts 0, 9 and 18, so pages of 9, 9 and 2, the last
        // drawn at the larger scale. With no common bottles there is no such page.
        for (var start = 0; start < catalogue.Common.Count; start += CommonPerPage)
            Page(EPlayerGroupType.ForCurrency, Math.Min(CommonPerPage, catalogue.Common.Count - start), common);
        // The ads and premium groups get exactly one page each and are not split, so each has to
        // stay within CommonPerPage to fit.
        Page(EPlayerGroupType.ForAds, catalogue.Ads.Count, ads);
        Page(EPlayerGroupType.Premium, catalogue.Vip.Count, vip);

        // Anchored and pivoted at its left edge, so that an x of 0 shows the first page and each
        // further page lies one PageWidth to the left.
        var content = Ui.Row("Content", 0, [.. pages]).At(Anchor.Left, 0, 0).Pivot(new Vector2(0, 0.5f));
        var view = Ui.Image("Pages", Color.Clear, content).Size(PageWidth, 900).Clipped().Catching();
        var toggles = Enumerable.Range(0, pages.Count).Select(PageToggle).ToArray();
        var dots = Ui.Row("Dots", 18, [.. toggles.Select(toggle => toggle.Node)]).With(new ToggleGroup());
        // The group lives on the row, which is itself made from the toggles' nodes, so it can only
        // be assigned once the row exists.
        foreach (var toggle in toggles)
            toggle.Group = dots.Get<ToggleGroup>();
        // The stops follow from pages of equal width with no gap: 0, -960, -1920 and so on, one
        // for each page and dot.
        var scroller = new ListScrollCenter
        {
            mScrollRect = view,
            Content = content,
            lis_X = [.. Enumerable.Range(0, pages.Count).Select(page => -page * PageWidth)],
            lis_Toggle = toggles,
        };
        view.Add(scroller);

        var root = Ui.Panel("ShopPanel",
            Ui.Image("Back", Palette.Slate.Darker(0.35f)).Fill().Catching(),
            // The page's colour fills the top strip and the ribbon that hangs over its edge, which carries the page's name.
            Ui.Image("A", Plates.Round(0)).Stretch(Anchor.Top, HeaderHeight).Take(out Image a),
            Ui.Image("B", Plates.Ribbon(Palette.White)).Size(880, 170).At(Anchor.Top, 0, -HeaderHeight).Take(out Image b),
            Title("C", "", TypeSize.Heading).Width(700).At(Anchor.Top, 0, -HeaderHeight + 22).Take(out Label c),
            IconButton("btn_Close", Icons.Close).TopLeft().ClickedByEscape().Take(out Button close),
            CoinCounter("Gold", null, Pictures.Coin).TopRight().As(out var gold),
            Ui.Box("Model").Size(260, 300).At(Anchor.Top, 0, -550).As(out var model),
            view.At(Anchor.Center, 0, -120),
            dots.At(Anchor.Bottom, 0, 370),
            Ui.Row("Buttons", 24,
                Button("btn_Buy", "Bottle/随机解锁", Tone.Go).Width(400).Take(out Button buy),
                Button("btn_Ads", "+" + ShopPanel.VideoGold, Tone.Reward, null, Icons.Video).Width(360).Take(out Button video)).At(Anchor.Bottom, 0, 170));
        buy.Node.AddChild(Chip("Price", Pictures.Coin, ShopPanel.Price.ToString(System.Globalization.CultureInfo.InvariantCulture)).At(Anchor.Top, 0, 50));
        // Fills the buy button and is added after the price chip, so it lies over both; while it
        // is active a press brings up the tip about too little gold instead of reaching the
        // button.
        var mask = Ui.Image("go_Mask", Plates.Pill).Tint(Palette.Ink.WithAlpha(0.5f)).Fill().Catching().Pressable(() => GuiTipsPanel.PopupForTemp("金币不足"));
        buy.Node.AddChild(mask);
        gold.Add(new CurrencyGold { tx_Currency = gold["Text"].Get<Label>() });
        root.Add(new ShopPanel
        {
            ShopItem_Common = common,
            ShopItem_Ads = ads,
            ShopItem_Vip = vip,
            shopLists = lists,
            listScrollCenter = scroller,
            btn_Buy = buy,
            btn_Ads = video,
            btn_Close = close,
            go_Mask = mask,
            A = a,
            B = b,
            C = c,
            color_Gold = GoldPage,
            color_Ads = AdsPage,
            color_Vip = VipPage,
            model = model,
        });
        return root;
    }

    /// <summary>
    /// Page size, view width and scroll stops all use this; if they differed, pages would come to
    /// rest off centre.
    /// </summary>
    private const float PageWidth = 960;
    private const float HeaderHeight = 250;
    /// <summary>
    /// A full row is 3 × 240 plus two gaps of 14, or 748; at 1.2 it is about 898, still inside
    /// PageWidth.
    /// </summary>
    private const float SingleRowScale = 1.2f;

    /// <summary>
    /// Makes one tile without a bottle in it and appends its item to the caller's list, so a slot's
    /// place there follows the order of creation.
    /// </summary>
    private static Node Slot(List<ShopItem> into)
    {
        var cell = Ui.Image("ShopItem", Plates.Card).Size(240, 254).With(
            Ui.Box("model").Size(200, 200).At(Anchor.Center, 0, 8).As(out var spot),
            Picture("Image", Pictures.Lock, 64).At(Anchor.TopRight, -12, -12).As(out var lockIcon),
            Text("Text", "").At(Anchor.Bottom, 0, 14).Take(out Label videos),
            Ui.Image("sp_select", Plates.Rim(36)).Tint(Palette.Green).Fill().Inactive().As(out var chosen));
        // The button sits on the tile itself, so the whole card is the press area.
        var button = cell.Add(new Button());
        var item = new ShopItem { go_Select = chosen, go_Tips = lockIcon, tx_Ads = videos, tran_Model = spot, btn_Select = button };
        cell.Add(item);
        into.Add(item);
        return cell;
    }
}
