namespace Pastime.GirlHall.NumberSlide;

/// <summary>The number sliding puzzle, whose classes are named Sudoku. All that is seen of it is views of the girl hall.</summary>
internal sealed class NumberSlideModule : Module
{
    protected override void Register()
    {
        AddScene(SceneName.Sudoku, scene => scene.Add(new Node(nameof(SudokuCtrl), new SudokuCtrl())));
        AddTemplate(SudokuMenuView.Info().GetPath(), SlideMenuScreen.Build);
        AddTemplate(SudokuGameView.Info().GetPath(), SlideGameScreen.Build);
        HallGames.NumberSlide.Leave = () => Home.CloseViews(nameof(SudokuGameView), nameof(SudokuMenuView));
    }
}
