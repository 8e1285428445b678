using Microsoft.Extensions.Logging;

namespace Quillmoor.Engine;

/// <summary>The diagnostic log.</summary>
public static class GameLog
{
    /// <summary>Every line, as it is written.</summary>
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Write(LogLevel.Information, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Runs an action; an exception is reported as a script's fault and goes no further.</summary>
    public static void Guard(Action action, SceneObject? source = null)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Fault(exception, source);
        }
    }

    internal static void Fault(Exception exception, SceneObject? source)
    {
        Write(LogLevel.Critical, source is null ? exception.ToString() : $"In {source.Path}: {exception}");
        Runtime.CurrentOrNone?.ReportFault(exception);
    }

    private static void Write(LogLevel level, string message)
    {
        Runtime.CurrentOrNone?.Options.Logger.Log(level, "{Message}", message);
        Written?.Invoke(level, message);
    }
}
