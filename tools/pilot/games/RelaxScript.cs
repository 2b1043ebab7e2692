using Pastime.Relief.Merge;

namespace Pastime.Pilot.Games;

public sealed class RelaxScript : GameScript
{
    public override string Scene => "GameEntry";

    public override void Tour(Driver game)
    {
        game.CloseRelaxOffer().Shot("main page");
        game.StartRelaxLevel().Shot("level 1");
        game.MergeOnePair();
        game.Shot("one pair merged");
        game.ClearRelaxLevel().Wait(1).Shot("win piggy bank");
        game.BankRelaxStars().Shot("level passed");
        game.NextRelaxLevel().Shot("level 2");
    }

    public override void Exercise(Driver game)
    {
        game.CloseRelaxOffer().StartRelaxLevel();
        game.MergeOnePair();
        game.MergeOnePair();
    }
}
