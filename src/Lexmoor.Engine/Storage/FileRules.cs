using System.Text;

namespace Lexmoor.Engine;

/// <summary>What everything that touches files agrees on.</summary>
public static class FileRules
{
    /// <summary>Whether the disk or its permissions caused the exception, and not a fault in the code.</summary>
    public static bool IsFileFailure(this Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Whether a name, with "/" between its parts, stays inside its folder on every operating system.</summary>
    internal static bool StaysInside(string name) =>
        name.AsSpan().IndexOfAny('\\', ':', '\0') < 0 && Array.TrueForAll(name.Split('/'), part => part.Trim('.', ' ') != "");

    /// <summary>Decodes UTF-8, without the byte order mark that some editors add.</summary>
    internal static string ToText(byte[] bytes) => Encoding.UTF8.GetString(WithoutByteOrderMark(bytes));

    internal static ReadOnlySpan<byte> WithoutByteOrderMark(ReadOnlySpan<byte> bytes) =>
        bytes.StartsWith(Encoding.UTF8.Preamble) ? bytes[Encoding.UTF8.Preamble.Length..] : bytes;
}
