namespace Pastime.GirlHall.Flat2048;

/// <summary>Opens the first window, holds the cells' colours and writes the saves that the workers have finished.</summary>
public sealed class G2048Ctrl : Component
{
    /// <summary>By <see cref="GetIndex"/>: the empty cell, 2, 4, 8 and so on.</summary>
    public required Color[] colors;

    /// <summary>For values up to 4.</summary>
    public required Color textColor1;

    /// <summary>For values above 4.</summary>
    public required Color textColor2;

    public static G2048Ctrl instance { get; private set; } = null!;

    public static int GetIndex(int num) => num < 1 ? 0 : BitOperations.Log2((uint)num);

    public Color GetColor(int num) => GetIndex(num) < colors.Length ? colors[GetIndex(num)] : Color.Black;

    protected override void OnCreate()
    {
        instance = this;
        if (G2048Data.IsFirstKey != 0)
        {
            UIMgrJump2.Open<G2048MainView>();
            return;
        }

        UIMgrJump2.Open<G2048Qua>(G2048Data.tabS1);
        G2048Data.IsFirstKey = 1;
    }

    protected override void OnUpdate() => G2048Data.WritePending();

    protected override void OnAppQuit() => G2048Data.WriteLatest();

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null!;
        G2048Data.WriteLatest();
    }
}
