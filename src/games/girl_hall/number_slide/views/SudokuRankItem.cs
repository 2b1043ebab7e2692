/*
 * Fills one page of the records for a single board size: SetShow looks up the saved record of that
 * size and writes it into the six labels, which must be assigned before the call.
 */
namespace Pastime.GirlHall.NumberSlide;

/// <summary>One page of the records.</summary>
public sealed class SudokuRankItem : Component
{
    public Label txt_level = null!, txt_times = null!;
    public Label txt_best_time = null!, txt_average_time = null!, txt_best_step = null!, txt_average_step = null!;

    public void SetShow(SudokuLevelType level_type)
    {
        var record = SudokuData.GetRankSave()[level_type];
        // The enum's number is the side of the board, so 4 shows as 4x4.
        txt_level.Text = $"{(int)level_type}x{(int)level_type}";
        txt_times.Text = record.times.ToString();
        txt_best_time.Text = SudokuCtrl.GetTimeStr(record.best_time);
        txt_average_time.Text = SudokuCtrl.GetTimeStr(record.average_time);
        txt_best_step.Text = record.best_step.ToString();
        txt_average_step.Text = record.average_step.ToString();
    }
}
