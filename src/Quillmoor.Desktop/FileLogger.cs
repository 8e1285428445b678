/*
 * Formats each entry at Information or above as one timestamped text and writes it to a file that
 * starts empty on every run.
 */
using Microsoft.Extensions.Logging;

namespace Quillmoor.Desktop;

/// <summary>Writes this run's log to a file, and errors to the terminal too.</summary>
internal sealed class FileLogger(string path) : ILogger, IDisposable
{
    /// <summary>
    /// Synchronized lets several threads log at once, and AutoFlush passes each line on
    /// immediately, so the last ones are not lost in a crash.
    /// </summary>
    private readonly TextWriter file = TextWriter.Synchronized(new StreamWriter(path, append: false) { AutoFlush = true });

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel))
            return;
        string line = $"{DateTime.Now:HH:mm:ss.fff} {logLevel}: {formatter(state, exception)} {exception}".TrimEnd();
        file.WriteLine(line);
        if (logLevel >= LogLevel.Error)
            Console.Error.WriteLine(line);
    }

    public void Dispose() => file.Dispose();
}
