namespace Pastime.GirlHall.NumberSlide;

/// <summary>The value is the number of cells along a side.</summary>
public enum SudokuLevelType { Level3 = 3, Level4, Level5, Level6, Level7, Level8 }

public enum SudokuGameState
{
    /// <summary>Paused.</summary>
    None,

    /// <summary>Waiting for a tap.</summary>
    Start,

    /// <summary>The player's slide is under way.</summary>
    Change,

    /// <summary>The solver is playing.</summary>
    Auto,

    Finish,
}

/// <summary>The solver's phase: a single row, the last two rows together, or the last slide.</summary>
public enum SudokuAutoState { None, One, Two, Three }
