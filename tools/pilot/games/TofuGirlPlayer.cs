using Pastime.Core;
using Pastime.GirlHall.Tofu;

namespace Pastime.Pilot.Games;

/// <summary>
/// Plays the tofu girl by tapping when the sliding piece is at the distance from which she clears it and lands on it as it
/// reaches the middle; it acts only by tapping the screen.
/// </summary>
public static class TofuGirlPlayer
{
    /// <summary>Half the piece and half the girl: nearer than this, a piece at her height touches her.</summary>
    private const float Reach = 1.5f;

    /// <summary>Her jump's curve parameter where her feet pass the top of the next piece, on the way up and down.</summary>
    private const float ClearUp = 0.571f;
    private const float ClearDown = 0.371f;
    private const float DescentRate = 0.7f;
    private const float Margin = 0.12f;
    private const float EdgeOffset = 1.75f;

    /// <summary>How near a crow may come before she jumps it: she is clear of it while it passes under her.</summary>
    private const float CrowJumpAt = 1.7f;
    private static readonly Vector2 Open = new(540, 1250);

    private static TofuGirlGameState State => TofuGirlData.State;

    private static UIMgrJump2 Views => UIMgrJump2.instance;

    /// <summary>At rest on a piece: not jumping, not carried by the rocket, not dropping from it.</summary>
    private static bool IsStanding(TofuGirl girl) =>
        !girl.IsJumping && girl.propType != TofuPropType.Rocket && MathF.Abs(girl.rig.Velocity.Y) < 0.05f;

    private static TofuGirlMonster? Crow => TofuGirlCtrl.instance.models[(int)TofuGirlModelType.Monster].Node.Children
        .Select(child => child.Find<TofuGirlMonster>()).FirstOrDefault(crow => crow is { IsFlying: true });

    private static Tofu? Sliding => TofuMgr.instance.tofuList.FirstOrDefault(piece => piece.IsAlive() && !piece.isFirst
        && piece.move_speed > 0 && !piece.IsTrigged && !piece.IsSelfHide && piece.Node.Active);

    extension(Driver game)
    {
        /// <summary>Closes what the menu brings up by itself: the event's daily tip, the rewards that became available, the progress tip.</summary>
        public Driver ClearTofuMenu() => game.SettleTofuMenu(closeTip: true);

        /// <summary>Declines the rewards that the menu offers by itself, and leaves the event's tip open.</summary>
        public Driver DeclineTofuOffers() => game.SettleTofuMenu(closeTip: false);

        private Driver SettleTofuMenu(bool closeTip)
        {
            for (var round = 0; round < 12; round++)
            {
                game.Wait(0.6f);
                if (closeTip && game.CanTap("TofuGIrlActDialog/Card/Close"))
                    game.Tap("TofuGIrlActDialog/Card/Close");
                else if (game.CanTap("Offer/Refuse"))
                    game.Tap("Offer/Refuse");
                else if (game.CanTap("RewardShow/Column/Take"))
                    game.Tap("RewardShow/Column/Take");
                else if (!Views.IsOpen<TofuGirlConditionTip>() && !TofuGirlData.IsOpenRewardEffect)
                    return game;
            }

            return game;
        }

        public Driver StartTofuRun(string button = "Start") => game.Tap(button).WaitUntil(() => State == TofuGirlGameState.Gameing);

        /// <summary>Lands so many more pieces, perfectly where the pace allows.</summary>
        public Driver LandTofu(int pieces, bool perfect = true)
        {
            for (var landed = 0; landed < pieces; landed++)
                game.LandOne(perfect);
            return game;
        }

        public Driver LandTofu(int pieces, TofuLanding landing)
        {
            for (var landed = 0; landed < pieces; landed++)
                game.LandOne(landing);
            return game;
        }

        /// <summary>One tap: a jump from where she stands.</summary>
        public Driver Hop() => game.Press(Open).Step().Release();

        /// <summary>Keeps landing until the condition holds.</summary>
        public Driver LandTofuUntil(Func<bool> done, bool perfect = true)
        {
            for (var landed = 0; !done(); landed++)
            {
                if (landed > 2000)
                    throw new PilotException("The tower is getting nowhere.");
                game.LandOne(perfect);
            }

            return game;
        }

        /// <summary>Stands still until a piece strikes her, declines a prop's reward, and waits for the menu or the skip alert.</summary>
        public Driver LoseTofuRun()
        {
            game.WaitUntil(() => State is TofuGirlGameState.Fail or TofuGirlGameState.Win, patience: 30);
            return game.EndTofuRun();
        }

        /// <summary>Waits out her fall, declining a prop's reward, until the menu or the skip alert shows.</summary>
        public Driver EndTofuRun()
        {
            game.WaitUntil(() => State == TofuGirlGameState.Ready || Views.IsOpen<TofuGirlPropRewardView>() || Views.IsOpen<TofuGirlFBAlert>(),
                patience: 12);
            if (Views.IsOpen<TofuGirlPropRewardView>())
                game.Tap("TofuGirlPropRewardView/Card/Close");
            return game.WaitUntil(() => State == TofuGirlGameState.Ready || Views.IsOpen<TofuGirlFBAlert>(), patience: 12);
        }

        private Driver LandOne(bool perfect) => game.LandOne(perfect ? TofuLanding.Perfect : TofuLanding.Anywhere);

        /// <summary>Jumps the crows that come first, then lands on the next piece as told.</summary>
        public Driver LandOne(TofuLanding landing)
        {
            var girl = TofuGirl.instance;
            while (true)
            {
                game.WaitUntil(() => State != TofuGirlGameState.Gameing
                    || (Sliding is not null || Crow is not null) && IsStanding(girl), patience: 20);
                if (State != TofuGirlGameState.Gameing)
                    throw new PilotException($"The run ended at {TofuGirlData.gameData.Score} points.");
                if (Crow is not { } crow)
                    break;
                game.WaitUntil(() => !crow.IsAlive() || MathF.Abs(crow.Node.Position.X) <= CrowJumpAt || State != TofuGirlGameState.Gameing, patience: 6);
                game.Press(Open).Step().Release().WaitUntil(() => State != TofuGirlGameState.Gameing || !girl.IsJumping, patience: 6).Step(2);
            }

            var piece = Sliding!;
            var (v, s) = (piece.move_speed, girl.speed);
            var low = Reach + v * ClearUp / s + Margin;
            var high = v * (1 + ClearDown / DescentRate) / s - Margin;
            var at = landing switch
            {
                TofuLanding.Edge => MathF.Max(EdgeOffset + high, low),
                _ when high > low && landing == TofuLanding.Perfect => (low + high) / 2,
                _ => low + Margin,
            };
            game.WaitUntil(() => !piece.IsAlive() || MathF.Abs(piece.Node.LocalPosition.X) <= at || State != TofuGirlGameState.Gameing, patience: 10);
            game.Press(Open).Step().Release();
            return game.WaitUntil(() => State != TofuGirlGameState.Gameing || piece.IsTrigged || !piece.IsAlive(), patience: 6)
                .WaitUntil(() => State != TofuGirlGameState.Gameing || IsStanding(girl), patience: 6);
        }
    }
}

/// <summary>Where on the next piece the scripted player lands.</summary>
public enum TofuLanding
{
    /// <summary>In the middle, when the pace allows.</summary>
    Perfect,

    /// <summary>Wherever is safe.</summary>
    Anywhere,

    /// <summary>Near its far edge, so that a piece that falls under physics topples.</summary>
    Edge,
}
