using System.Runtime.CompilerServices;

namespace Lexmoor.Engine;

/// <summary>How much a log line matters.</summary>
public enum LogLevel
{
    Debug,
    Info,
    Warning,
    Error,
}

/// <summary>The one log of the process. Any thread may write to it; whoever listens decides where lines go.</summary>
public static class Log
{
    /// <summary>Raised on the thread that wrote the line.</summary>
    public static event Action<LogLevel, string, Exception?>? Written;

    /// <summary>Whether <see cref="Debug"/> lines are kept.</summary>
    public static bool Verbose { get; set; }

    public static void Debug(string message)
    {
        if (Verbose)
            Written?.Invoke(LogLevel.Debug, message, null);
    }

    /// <summary>A debug line whose parts are not even worked out while <see cref="Verbose"/> is off.</summary>
    public static void Debug([InterpolatedStringHandlerArgument] ref DebugText message)
    {
        if (message.IsKept)
            Written?.Invoke(LogLevel.Debug, message.ToStringAndClear(), null);
    }

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message, null);

    public static void Warning(string message, Exception? cause = null) => Written?.Invoke(LogLevel.Warning, message, cause);

    public static void Error(string message, Exception? cause = null) => Written?.Invoke(LogLevel.Error, message, cause);
}

/// <summary>
/// The text of a debug line, built only while debug lines are kept: otherwise the compiler skips every part of it, so that a
/// line that quotes a long reply costs nothing when no one reads it.
/// </summary>
[InterpolatedStringHandler]
public ref struct DebugText
{
    DefaultInterpolatedStringHandler text;

    public DebugText(int literalLength, int formattedCount, out bool isKept)
    {
        IsKept = isKept = Log.Verbose;
        text = isKept ? new DefaultInterpolatedStringHandler(literalLength, formattedCount) : default;
    }

    public bool IsKept { get; }

    public void AppendLiteral(string value) => text.AppendLiteral(value);

    public void AppendFormatted<T>(T value) => text.AppendFormatted(value);

    public void AppendFormatted<T>(T value, string? format) => text.AppendFormatted(value, format);

    public void AppendFormatted<T>(T value, int alignment) => text.AppendFormatted(value, alignment);

    public void AppendFormatted<T>(T value, int alignment, string? format) => text.AppendFormatted(value, alignment, format);

    public void AppendFormatted(string? value) => text.AppendFormatted(value);

    public void AppendFormatted(ReadOnlySpan<char> value) => text.AppendFormatted(value);

    internal string ToStringAndClear() => text.ToStringAndClear();
}
