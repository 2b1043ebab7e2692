namespace Pastime.Levels;

internal static class Program
{
    private static int Main() => 0;
}
