using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Pastime.Desktop;

/// <summary>Starts Raylib with a hidden window, or says in one line why that cannot be done.</summary>
internal static unsafe partial class WindowSystem
{
    private const int FirstWidth = 540, FirstHeight = 960;

    public static void Start(bool forPlayer)
    {
        if (OperatingSystem.IsLinux())
            CheckDisplay();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnWarning);

        // Elsewhere than on macOS a window is measured in real pixels to begin with.
        var flags = ConfigFlags.HiddenWindow | ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow
            | (OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0);
        Open(flags);
        if (!forPlayer || Gl.IsSoftware)
            return;

        // Multisampling is nearly free on a graphics card, but it must be asked for before one can tell that there is a card.
        Raylib.CloseWindow();
        Open(flags | ConfigFlags.Msaa4xHint | ConfigFlags.VSyncHint);
    }

    private static void Open(ConfigFlags flags)
    {
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(FirstWidth, FirstHeight, Device.AppName);
    }

    private static void CheckDisplay()
    {
        var display = NativeLibrary.TryLoad("libX11.so.6", out _) ? XOpenDisplay(0) : 0;
        if (display == 0)
            throw new WindowException("There is no display: start Pastime from a graphical desktop, or set DISPLAY to one.");
        XCloseDisplay(display);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnWarning(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (message.StartsWith("SHADER") && !message.Contains("Failed to find"))
            Faults.Report(message);

        // Raylib goes on and crashes after this warning, and no exception can pass through it.
        if (message.StartsWith("GLFW: Failed to initialize"))
        {
            Console.Error.WriteLine("No window could be opened: install a graphics driver with OpenGL 3.3 or later.");
            Environment.Exit(1);
        }
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport("libX11.so.6")]
    private static partial void XCloseDisplay(nint display);
}
