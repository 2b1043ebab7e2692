namespace Pastime.BlockPuzzle;

/// <summary>The kinds of piece. A kind's name is also how a saved game writes it.</summary>
public enum Types
{
    O0, O1, O2, I0, I1, I2, I3, L0, L1, T0, T1, LB0, Z0, U0, Plus, W,
    New1, New2, New3, New4, New5, New6, New7, New8, New9, New10,
}

/// <summary>The labels of the score stages.</summary>
public enum LevelMurvo { Level_1, Level_2, Level_3, Level_4, Level_5, Level_6, Level_7, Level_8, Level_9 }

/// <summary>A kind of piece and its shape: 25 cells, row by row from the bottom, left to right.</summary>
public readonly record struct PattemInfor(Types type, bool[] grid)
{
    public const int Side = 5;
}

/// <summary>A score stage: it holds while the score is below <see cref="Score"/>, and weighs each entry of the shape table.</summary>
public readonly record struct LevelData(LevelMurvo level, int Score, int[] weight);
