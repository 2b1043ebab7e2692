namespace Pastime.GirlHall.Flat2048;

/// <summary>Tells what has been won; its argument is the text.</summary>
public sealed class G2048Tip : BaseViewJunp2
{
    public Label text = null!;

    public static new UIInfo Info() => new("G2048/G2048Tip");

    public override void LoadCallback(object[] pars)
    {
        if (pars is [var message, ..])
            text.Text = $"{message}";
    }

    protected override void OnStart() => ThemeSound.Play(Sounds.Coins);
}
