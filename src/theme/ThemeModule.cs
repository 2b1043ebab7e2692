namespace Pastime.Theme;

public sealed class ThemeModule : Module
{
    // Reading all the recipes takes longer than a frame, which the first click must not pay for.
    protected override void Register() => Task.Run(() => Sounds.Click);
}
