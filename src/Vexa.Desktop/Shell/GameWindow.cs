using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using Raylib_cs;

namespace Brontel.Vexa.Desktop;

/// <summary>The resizable window and its drawing context. A process has at most one.</summary>
internal sealed unsafe partial class GameWindow : IDisposable
{
    private const int FramesPerSecond = 60;
    private const string X11 = "libX11.so.6";

    private static ILogger? libraryLog;

    public GameWindow(WindowSize size, ILogger log, bool capped = true)
    {
        libraryLog = log;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryMessage);

        // A minimised game must go on running, or its room would give it up.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(size.Width, size.Height, "Vexa");
        Raylib.SetWindowMinSize(WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        Raylib.SetExitKey(KeyboardKey.Null);
        if (capped) Raylib.SetTargetFPS(FramesPerSecond);
    }

    public Vector2 Size => new(Math.Max(1, Raylib.GetScreenWidth()), Math.Max(1, Raylib.GetScreenHeight()));

    public bool IsMinimised => Raylib.IsWindowMinimized();

    public bool WasClosed => Raylib.WindowShouldClose();

    /// <summary>Whether there is a display. Opening a window without one would crash the process.</summary>
    public static bool CanOpen()
    {
        if (!OperatingSystem.IsLinux()) return true;
        if (!NativeLibrary.TryLoad(X11, out _)) return false;
        var display = XOpenDisplay(0);
        if (display != 0) _ = XCloseDisplay(display);
        return display != 0;
    }

    public void BeginFrame() => Raylib.BeginDrawing();

    /// <summary>Shows the frame, waits out the rest of its time and collects the devices' events.</summary>
    public void Present() => Raylib.EndDrawing();

    /// <summary>Saves the frame that has been drawn but not yet presented.</summary>
    public bool TrySaveFrame(string file)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        bool saved = Raylib.ExportImage(image, file);
        Raylib.UnloadImage(image);
        if (!saved) Log.Error($"The screenshot cannot be written to {file}.");
        return saved;
    }

    public void Dispose() => Raylib.CloseWindow();

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLibraryMessage(int level, sbyte* format, sbyte* arguments) => libraryLog?.Log(
        level > (int)TraceLogLevel.Warning ? LogLevel.Error : LogLevel.Warning,
        "{Message}",
        Logging.GetLogMessage((nint)format, (nint)arguments));

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);
}
