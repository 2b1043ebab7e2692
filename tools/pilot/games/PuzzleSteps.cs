using Pastime.Puzzle;
using Pastime.Puzzle.Vantor;

namespace Pastime.Pilot.Games;

/// <summary>What a player does in the puzzle collection's shell, whatever the type.</summary>
public static class PuzzleSteps
{
    private const float LevelSettleTime = 1;
    private const float WinPatience = 20;

    extension(Driver game)
    {
        public Driver ExpectView<TContext>(float patience = 10) where TContext : BaseContext =>
            game.WaitUntil(() => ContextManager.Instance.PeekOrNull() is TContext, patience, typeof(TContext).Name);

        /// <summary>Waits until a level and its HUD have come in. A type's guide dialog may lie over them.</summary>
        public Driver ExpectLevel() => game
            .WaitUntil(() => ContextManager.Instance.GetUIType(UIType.GameView) != null && !Scenes.IsLoading)
            .Wait(LevelSettleTime);

        /// <summary>From the home list into the type's first unsolved level. A type that is locked or on trial is given first.</summary>
        public Driver EnterPuzzle(GameType type)
        {
            game.ExpectView<HomeContext>().Wait(LevelSettleTime);
            GameData.GetGameUnLockData().Add($"{type}", enUnlockGameType.levelup, needCallback: false);
            GameData.GetTempGameUnlockData().RemoveUnlockGame($"{type}");
            game.ScrollTo($"{type}").Tap($"{type}");
            if (ContextManager.Instance.PeekOrNull() is SectionSelectContext)
                game.TapSection(LevelManager.FirstUnsolved(type).Section);
            return game.ExpectLevel();
        }

        /// <summary>From the hall into a level of the type, a few seconds of random play, and back to the hall.</summary>
        public Driver VisitPuzzle(GameType type, float seconds)
        {
            Monkey.Play(game.EnterGame(Core.HallGames.Puzzles).EnterPuzzle(type), seconds, stayInScene: true);
            return game.FindWayHome();
        }

        /// <summary>A short cut to a level tool, which no button leads to.</summary>
        public Driver OpenTool(string scene)
        {
            ContextManager.Instance.PopAll();
            VantorSceneManager.LoadScene(scene);
            return game.ExpectScene(scene).Wait(LevelSettleTime);
        }

        /// <summary>Replaces the text of an input field.</summary>
        public Driver FillIn(string field, string text)
        {
            game.Tap(field);
            for (var left = InputField.Editing!.Text.Length; left > 0; left--)
                game.PressKey(Key.Backspace);
            return game.Type(text).PressKey(Key.Enter);
        }

        public Driver TapSection(int id) => game.Wait(0.6f).ScrollTo($"Sections/{id}").Tap($"Sections/{id}");

        /// <summary>A short cut to any level, locked or not. Both indexes count from 0.</summary>
        public Driver OpenLevel(GameType type, int sectionIndex, int level)
        {
            LevelManager.playGame(type, GameConfig.GetSections(type)[sectionIndex].Id, level);
            return game.ExpectLevel();
        }

        /// <summary>Buys a hint, topping up the wallet if it is short.</summary>
        public Driver BuyHint()
        {
            if (GameData.GetPlayerData().Coin < GameData.GetHintCoin())
                GameData.GetPlayerData().AddCoin(GameData.GetHintCoin(), enCoinChangeType.compensation, needEvent: false);
            return game.Tap("btnHint");
        }

        /// <summary>Pages through the explanation of special pieces, if one is open.</summary>
        public Driver CloseFeatureGuide()
        {
            while (ContextManager.Instance.PeekOrNull() is FeatureGuideContext)
                game.Wait(1.4f).Shot($"feature-{game.Pictures.Count}").Tap("btnClose").Wait(0.6f);
            return game;
        }

        public Driver ResetLevel() => game.Tap("btnReset");

        public Driver UndoMove() => game.Tap("btnUndo");

        public Driver SkipGuide() => game.Tap("btnSkip");

        public Driver ExpectSolved() => game.ExpectView<LevelSettlementContext>(WinPatience);

        /// <summary>Goes on from the settlement: to the next level, or after a section's last to the section list.</summary>
        public Driver GoNext()
        {
            game.ExpectSolved().Tap("nextBtn");
            game.WaitUntil(() => ContextManager.Instance.PeekOrNull() is not (null or LevelSettlementContext));
            return game.Wait(LevelSettleTime);
        }

        public Driver LeaveLevel() => game.Tap("btnHome").ExpectView<HomeContext>().Wait(LevelSettleTime);
    }
}
