namespace Pastime.GirlHall.Tofu;

public enum TofuGirlGameState { Nothing, Ready, Gameing, Win, Fail }

public enum TofuGirlModelType { Normal, Gravity, Space, Monster }

public enum TofuPropType { Nothing, Rocket, Shield, Egg, Box, Max }

/// <summary>How a reward overlay hands its reward over: at once, or for a rewarded video.</summary>
public enum RewardGetEffectType { Get, Ads }

public enum TofuGirlPetLockType
{
    Game = 1,
    GravityScore,
    NormalScore,
    Score,
    Store,
    Day,
    GameTimes,
    AdsTimes,
    Prop,
    FB,
    Act,
    GravityTimes,
    BuyTimes,
    SP,
}

public enum TofuGirlBuffType { None, Score, Coin }

public enum TofuGirlCameraShowType { Normal, ShowUI }
