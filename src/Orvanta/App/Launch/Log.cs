namespace ORV;

/// <summary>The game's own short way to the console.</summary>
public static class Log
{
    public static void Message(string text) => GameLog.Info(text);
}
