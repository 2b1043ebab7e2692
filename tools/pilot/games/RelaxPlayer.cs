using Pastime.Relief.Merge;

namespace Pastime.Pilot.Games;

/// <summary>Plays the relax game by pointer: drags equal pairs onto the platform, and steps through its panels.</summary>
public static class RelaxPlayer
{
    private const float Settle = 2.5f;

    public static Vector2 OnScreen(Vector3 world) => Camera.Main!.WorldToScreen(world).XY();

    private static ReferenceGame Play => ReferenceGame.Find() ?? throw new PilotException("No level is being played.");

    /// <summary>The items still in the heap, by kind, nearest the camera first.</summary>
    public static List<List<Node>> Pairs() =>
    [
        .. Play.Heap.Children.Where(item => item.Get<Drag>() is { IsLocked: false })
            .GroupBy(ItemCreate.KindOf)
            .Where(kind => kind.Count() >= 2)
            .Select(kind => kind.OrderBy(item => item.Position.Z).ToList())
            .OrderBy(kind => kind[0].Position.Z),
    ];

    extension(Driver game)
    {
        /// <summary>From the entry page: the play button, then the start button of the level start panel.</summary>
        public Driver StartRelaxLevel()
        {
            game.Tap("MainCanvas/MainPage/LevelArea/PlayButton").Wait(0.8f);
            game.Tap("Panels/UIPlay/Window/PlayButton");
            return game.WaitUntil(() => ReferenceGame.Find() is { } play && play.Heap.Children.Count > 0 && DragManager.Instance!.Enabled,
                what: "the level to start").Wait(Settle);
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

        /// <summary>Puts one equal pair on the platform and waits for it to be swallowed; false when no pair is left.</summary>
        public bool MergeOnePair()
        {
            var platform = Play.platform;
            if (Pairs().FirstOrDefault() is not [var first, var second, ..])
                return false;
            game.DragItemTo(first, platform.LeftPoint);
            game.WaitUntil(() => platform.LeftItem == first || !first.IsAlive() || first.Parent != Play.Heap, what: "the first item on its slot", patience: 3);
            if (platform.LeftItem != first)
                return true;
            game.DragItemTo(second, platform.RightPoint);
            game.WaitUntil(() => !first.IsAlive() || first.Parent != Play.Heap || platform.LeftItem != first || ReferenceGame.Find() is null,
                what: "the pair to merge", patience: 6);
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
                what: "the next level", patience: 12).Wait(Settle);
        }

        /// <summary>Wins the level being played and goes on to the next.</summary>
        public Driver WinRelaxLevel(bool next = true)
        {
            game.ClearRelaxLevel().BankRelaxStars().LeaveRelaxShowcase();
            return next ? game.NextRelaxLevel() : game;
        }
    }
}
