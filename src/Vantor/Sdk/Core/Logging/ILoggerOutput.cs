/*
 * Defines where log messages go, with one output for the engine's console and one for standard
 * output.
 */
namespace Vantor;

public interface ILoggerOutput
{
    void Log(string message, uint priority, Severity severity, object? context = null);
}

public sealed class EngineConsoleOutput : ILoggerOutput
{
    public void Log(string message, uint priority, Severity severity, object? context = null)
    {
        // Goes to GameLog because Log would lead back to this output. A value that is not exactly
        // one of the three severities is dropped.
        switch (severity)
        {
            case Severity.Info: GameLog.Info(message, context); break;
            case Severity.Warning: GameLog.Warning(message, context); break;
            case Severity.Error: GameLog.Error(message, context); break;
        }
    }
}

/// <summary>The process's standard output.</summary>
public sealed class ConsoleOutput : ILoggerOutput
{
    public void Log(string message, uint priority, Severity severity, object? context = null)
    {
        if (severity is Severity.Info or Severity.Warning or Severity.Error)
            Console.WriteLine(message);
    }
}
