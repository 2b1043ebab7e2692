namespace Pastime.Theme;

public sealed class ThemeModule : Module;
