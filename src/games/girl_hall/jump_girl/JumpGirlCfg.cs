namespace Pastime.GirlHall.JumpingGirl;

/// <summary>The grid on which platforms stand.</summary>
public static class JumpGirlCfg
{
    public const float MinPosX = -2.1f;
    public const float MaxPosX = 2.1f;
    public const float MinPosY = -4.75f;
    public const float MaxPosY = 6.75f;
    public const int ColCount = 7;
    public const int RowCount = 6;

    /// <summary>From one row to the next.</summary>
    public const float PosY = (MaxPosY - MinPosY) / (RowCount - 1);

    public static float ColumnX(int column) => MinPosX + (MaxPosX - MinPosX) * column / (ColCount - 1);
}
