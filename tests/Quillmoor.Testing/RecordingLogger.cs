using Microsoft.Extensions.Logging;

namespace Quillmoor.Testing;

/// <summary>Keeps every line that is logged.</summary>
public sealed class RecordingLogger : ILogger
{
    public List<string> Lines { get; } = [];

    /// <summary>The exceptions that were caught and logged as errors, such as those of the service's handlers.</summary>
    public List<Exception> Exceptions { get; } = [];

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        lock (Lines)
        {
            Lines.Add(formatter(state, exception));
            if (exception is not null && logLevel >= LogLevel.Error)
                Exceptions.Add(exception);
        }
    }
}
