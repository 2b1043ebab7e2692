namespace Pastime.Puzzle;

/// <summary>The thirteen puzzle types. Names key the catalogue, preferences and unlock lists; numbers are saved.</summary>
public enum GameType
{
    UNKNOW = -1,
    FLOW,
    TANGRAM,
    PLUMBER,
    ESCAPE,
    UNROLLBALL,
    BLOCKS,
    FILL,
    ONESTROKE,
    NUMBERLINK,
    SUDOKU,
    DOTLINE,
    TRIFLOOD,
    TINTROW,
}
