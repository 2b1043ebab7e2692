/*
 * Tours the ring-hopping game from first throw to game over, then picks a character and plays
 * again with it. ThrowBall comes before PassRings in each new game.
 */
namespace Pastime.Pilot.Games;

public sealed class CircleHoppingScript : GameScript
{
    public override string Scene => "TemplatePack:game3";

    /// <summary>Enough acorns for the end panel to give a character.</summary>
    public override void Prepare() => Prefs.SetInt(Pastime.TemplatePack.RingHop.GameManager.strAcorn, 100);

    public override void Tour(Driver game)
    {
        game.Wait(1).Shot("start");
        game.ThrowBall().PassRings(2).Shot("hopping");
        // PassRings restarts its count at each call, so this makes five rings in all.
        game.PassRings(3).Shot("rings");
        game.Fall().Wait(0.8f).Shot("game over");
        game.Tap("BtnNewCharacter").Tap("BtnCharacters").Wait(0.5f).Shot("characters");
        game.Tap("Char1").Wait(0.3f).Tap("BtnPlayAgain").Wait(1).Shot("again");
        game.ThrowBall().PassRings(1).Shot("new character");
    }

    public override void Exercise(Driver game) => game.ThrowBall().PassRings(6);
}
