namespace Pastime.Core;

/// <summary>The sounds of the girl hall's own games.</summary>
public enum AudioType
{
    PuTong,
    FireStart,
    FireLoop,
    GameOver1,
    DZQDie,
    DaoShui,
    SudokuBtn,
    SudokuFinish,
    SudokuMove,
    LevelCom,
    JumpGirlClick,
    JumpGirlFail,
    JumpGirlGetGold,
    Move2048,
}

/// <summary>The sounds of the tofu game, and the shared button tap.</summary>
public enum TofuAudioType
{
    GirlJump,
    GirlHit,
    GoldGet,
    Celebrate,
    ButtonTap,
    GameStart,
    AudioStock248066,
    GirlPanic,
    OpenParachute,
    Se03PowerUp,
    SeRocket,
    TofuTremble,
    TofuFail,
    SeLight,
}
