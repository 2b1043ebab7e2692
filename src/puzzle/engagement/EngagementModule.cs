namespace Pastime.Puzzle;

/// <summary>Missions, rewards, honors, settings and the other reasons to come back. All are views over the home or a puzzle.</summary>
public sealed class EngagementModule : PuzzleArea
{
    protected override void Register()
    {
        AddPuzzleTemplate(ShareManager.LevelCardTemplate, ShareCards.Level);
        AddPuzzleTemplate(ShareManager.PictureTemplate, ShareCards.Invitation);
    }
}
