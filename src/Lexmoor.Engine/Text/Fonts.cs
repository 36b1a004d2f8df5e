using System.Collections.Concurrent;
using SkiaSharp;

namespace Lexmoor.Engine;

/// <summary>Finds the face for a character: the built-in Inter, or one of the system's for what Inter lacks.</summary>
public static class Fonts
{
    // The system takes the family only as a wish, and answers with another if it is missing or lacks the character.
    static readonly string PreferredFallback =
        OperatingSystem.IsWindows() ? "Segoe UI" : OperatingSystem.IsMacOS() ? "Geeza Pro" : "Noto Sans Arabic";

    static readonly Lazy<FontFace> Medium = new(() => LoadBuiltIn("Inter-Medium.ttf"));
    static readonly Lazy<FontFace> Bold = new(() => LoadBuiltIn("Inter-Bold.ttf"));
    static readonly ConcurrentDictionary<(int Character, FontWeight), FontFace> FacesByCharacter = new();
    static readonly ConcurrentDictionary<(string Family, int Weight), FontFace> SystemFaces = new();

    /// <summary>Loads the fonts and the shaper ahead of the first label. Any thread may call it.</summary>
    public static void Warm() =>
        TextLayout.Create("Aب <b>Aب</b>", new TextFormat { Size = 1, Rich = true }, new(float.PositiveInfinity));

    /// <summary>When no font has the character this is Inter, which draws a box for it.</summary>
    internal static FontFace For(int character, FontWeight weight) =>
        FacesByCharacter.GetOrAdd((character, weight), static key => Find(key.Character, key.Item2));

    static FontFace Find(int character, FontWeight weight)
    {
        var builtIn = weight == FontWeight.Bold ? Bold.Value : Medium.Value;
        if (builtIn.Has(character))
            return builtIn;

        var style = weight == FontWeight.Bold ? SKFontStyle.Bold : SKFontStyle.Normal;
        return SKFontManager.Default.MatchCharacter(PreferredFallback, style, null, character) is { } typeface
            ? SystemFaces.GetOrAdd((typeface.FamilyName, typeface.FontWeight), _ => new FontFace(typeface))
            : builtIn;
    }

    /// <summary>
    /// The font is read where it lies in the assembly's image, which stays mapped while the game runs: copies for the drawing
    /// library and the shaper would cost a megabyte, and more for reading it in.
    /// </summary>
    static unsafe FontFace LoadBuiltIn(string name)
    {
        using var stream = (UnmanagedMemoryStream)typeof(Fonts).Assembly.GetManifestResourceStream(name)!;
        var (file, length) = ((nint)stream.PositionPointer, (int)stream.Length);
        using var data = SKData.Create(file, length);
        return new FontFace(SKTypeface.FromData(data), file, length);
    }
}
