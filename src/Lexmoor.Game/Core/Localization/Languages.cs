namespace Lexmoor.Game;

/// <summary>The language codes, which are also the endings of per-language preference keys and file names.</summary>
public static class Languages
{
    public const string English = "English";
    public const string Arabic = "Arabic";
    public const string Russian = "Russian";
    public const string Turkish = "Turkish";
    public const string Portuguese = "Portuguese";
    public const string Spanish = "Spanish";

    /// <summary>In the order of the stored language index.</summary>
    public static readonly IReadOnlyList<string> All = [English, Arabic, Russian, Turkish, Portuguese, Spanish];
}
