using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Orvanta.Desktop;

/// <summary>Takes Raylib's warnings into the game's log.</summary>
internal static unsafe class NativeLog
{
    /// <summary>The numbers are GLFW's codes for a missing API, version and pixel format.</summary>
    private static readonly string[] NoOpenGl =
        ["Error: 65542", "Error: 65543", "Error: 65545", "Failed to initialize Window", "Cannot load OpenGL"];

    public static void Listen()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnMessage);
    }

    // Raylib goes on after failing to open a window, and crashes. Its warning is the last chance to leave in good order.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMessage(int level, sbyte* format, sbyte* arguments)
    {
        string message = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (message.Contains("Failed to initialize GLFW"))
            Environment.Exit(Program.Refuse("there is no display to open a window on."));
        if (NoOpenGl.Any(message.Contains))
            Environment.Exit(Program.Refuse("the graphics driver does not offer OpenGL 3.3."));
        GameLog.Warning(message);
    }
}
