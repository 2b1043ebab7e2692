using Pastime.Relief.Merge;

namespace Pastime.Pilot.Games;

/// <summary>Plays the relax game by pointer: drags equal pairs onto the platform, and steps through its panels.</summary>
public static class RelaxPlayer
{
    private const float Settle = 2.5f;

    public static Vector2 OnScreen(Node node) => Ui.ToScreen(node);

    public static Vector2 OnScreen(Vector3 world) => Camera.Main!.WorldToScreen(world).XY();

    private static ReferenceGame Play => ReferenceGame.Find() ?? throw new PilotException("No level is being played.");

    /// <summary>Whether a press on the item's middle would pick it, and not something lying over it.</summary>
    public static bool Pickable(Node item) =>
        item.Find<Drag>() is { IsLocked: false }
        && Physics3D.SphereCast(Camera.Main!.ScreenRay(OnScreen(item.Position)), DragManager.Instance!.DragWidth,
            layers: DragManager.Instance.ItemLayerMask) is { } hit && hit.Collider.Node == item;

    /// <summary>The kinds with at least two items still in the heap, nearest the camera first, with the items a press would pick first.</summary>
    public static List<List<Node>> Pairs() =>
    [
        .. Play.Heap.Children.Where(item => item.Find<Drag>() is { IsLocked: false })
            .GroupBy(ItemCreate.KindOf)
            .Where(kind => kind.Count() >= 2)
            .Select(kind => kind.OrderByDescending(Pickable).ThenBy(item => item.Position.Z).ToList())
            .OrderByDescending(kind => kind.Count(Pickable))
            .ThenBy(kind => kind[0].Position.Z),
    ];

    extension(Driver game)
    {
        /// <summary>From the entry page: the play button, then the start button of the level start panel.</summary>
        public Driver StartRelaxLevel(bool allProps = false)
        {
            game.Tap("MainCanvas/MainPage/LevelArea/PlayButton").Wait(0.8f);
            if (allProps)
                game.ChooseAllStartProps();
            game.Tap("Panels/UIPlay/Window/PlayButton");
            return game.WaitUntil(() => ReferenceGame.Find() is { } play && (play.Heap.Children.Count > 0 && DragManager.Instance!.Enabled || play.uiwin.Node.Active),
                what: "the level to start", patience: 20).Wait(Settle);
        }

        /// <summary>On the level start panel, chooses every start prop in stock (the panel picks one of them by itself).</summary>
        public Driver ChooseAllStartProps()
        {
            var panel = ReferenceEntry.Find()!.uiplay;
            foreach (var (slot, stock) in new[] { (panel.Prop1Com, PlayerManager.Instance!.Data.MagnetCount), (panel.Prop2Com, PlayerManager.Instance.Data.ClockCount) })
            {
                if (stock > 0 && !UIPlay.IsChosen(slot))
                    game.Tap(slot).Wait(0.2f);
            }
            return game;
        }

        /// <summary>Uses one Light and one Freeze, if they are open and in stock.</summary>
        public Driver UseLevelProps()
        {
            var data = PlayerManager.Instance!.Data;
            if (data.Level < GameHelper.PropUnlockLevel)
                return game;
            if (data.LightCount > 0)
                game.WaitUntil(() => !Play.platform.LeftItem.IsAlive(), what: "an empty platform").Tap("PropCom1").Wait(2.5f);
            if (data.FreezeCount > 0)
                game.Tap("PropCom2").Wait(0.5f);
            return game;
        }

        /// <summary>Closes the special offer if it popped up at entry.</summary>
        public Driver CloseRelaxOffer() => game.Wait(0.8f).TapIfShown("Panels/UIBundle/Window/CloseButtton").Wait(0.4f);

        /// <summary>Drags one item by pointer onto a slot of the platform.</summary>
        public Driver DragItemTo(Node item, Node slot)
        {
            var from = OnScreen(item.Position);
            var to = OnScreen(slot.Position + new Vector3(0, 0.4f, 0));
            return game.Press(from).Step(2).MoveTo(to, 0.45f).Wait(0.25f).Release().Wait(0.6f);
        }

        /// <summary>
        /// One step towards a merge: the mate of the item on the left slot onto the right one, or else the first item of a
        /// pair onto the left slot. False when there is nothing to do.
        /// </summary>
        public bool MergeOnePair()
        {
            var platform = Play.platform;
            if (platform.isMerging || platform.RightItem.IsAlive())
            {
                game.Wait(0.5f);
                return true;
            }
            if (platform.LeftItem is { } left && left.IsAlive())
            {
                var kind = ItemCreate.KindOf(left);
                var mate = Play.Heap.Children.Where(item => item != left && ItemCreate.KindOf(item) == kind && Pickable(item))
                    .OrderBy(item => item.Position.Z).FirstOrDefault();
                if (mate == null)
                {
                    // Its mate is buried: take the left item off again and let another pair go first.
                    game.Drag(OnScreen(left.Position), OnScreen(left.Position + new Vector3(0, 0, 3)), 0.4f).Wait(1);
                    return true;
                }
                game.DragItemTo(mate, platform.RightPoint);
                game.WaitUntil(() => !left.IsAlive() || left.Parent != Play.Heap || ReferenceGame.Find() is null || !platform.RightItem.IsAlive() && !platform.isMerging,
                    what: "the pair to merge", patience: 6);
                return true;
            }
            if (Pairs().FirstOrDefault(pair => Pickable(pair[0])) is not [var first, ..])
                return false;
            game.DragItemTo(first, platform.LeftPoint);
            game.WaitUntil(() => platform.LeftItem.IsAlive() || !first.IsAlive(), what: "an item on the left slot", patience: 3);
            return true;
        }

        /// <summary>Clears the level pair by pair until the win panel shows.</summary>
        public Driver ClearRelaxLevel()
        {
            for (var tries = 0; tries < 120 && ReferenceGame.Find() is { } play && !play.uiwin.Node.Active; tries++)
            {
                if (!game.MergeOnePair())
                    game.Wait(0.5f);
            }
            return game.WaitUntil(() => Play.uiwin.Node.Active, what: "the win panel");
        }

        /// <summary>Through the win panel's stages to the level-passed view, taking the stars without a video.</summary>
        public Driver BankRelaxStars(bool video = false)
        {
            game.WaitUntil(() => Play.uiwin.StarPanel.IsActive && Play.uiwin.GetStarButton.Interactable, what: "the star claim", patience: 12);
            game.Tap(video ? "GetStarAdsButton" : "GetStarButton");
            game.WaitUntil(() => Play.uiwin.PassLevelPanel.IsActive || Play.uiwin.UnlockPanel.IsActive, what: "the level passed", patience: 8);
            return game.Wait(3).WaitUntil(() => Play.uiwin.PassLevelNextButton.Interactable || Play.uiwin.UnlockPanel.IsActive, what: "the unlock bar", patience: 6);
        }

        /// <summary>Leaves the showcase of new items, if it shows.</summary>
        public Driver LeaveRelaxShowcase()
        {
            if (!Play.uiwin.UnlockPanel.IsActive)
                return game;
            game.Wait(1.5f).Tap("UnlockItemGetButton");
            return game.WaitUntil(() => Play.uiwin.PassLevelNextButton.Interactable && Play.uiwin.PassLevelPanel.IsActive, what: "the level passed again");
        }

        /// <summary>Waits, without touching, until the level's clock runs out and the fail panel shows.</summary>
        public Driver RunOutOfTime() => game.WaitUntil(() => Play.uifail.Node.Active && GameManager.Instance!.LevelTime <= 0,
            what: "the time to run out", patience: GameManager.Instance!.LevelTime + 15).Wait(1.2f);

        /// <summary>The next level from the win panel.</summary>
        public Driver NextRelaxLevel()
        {
            game.Tap("PassLevelNextButton");
            return game.WaitUntil(() => ReferenceGame.Find() is { } play && !play.uiwin.Node.Active && play.Heap.Children.Count > 0 && DragManager.Instance!.Enabled,
                what: "the next level", patience: 20).Wait(Settle);
        }

        /// <summary>Wins the level being played and goes on to the next.</summary>
        public Driver WinRelaxLevel(bool next = true)
        {
            game.ClearRelaxLevel().BankRelaxStars().LeaveRelaxShowcase();
            return next ? game.NextRelaxLevel() : game;
        }
    }
}
