/*
 * Gathers stateless helpers that describe the scene and the machine. The scene helpers walk the
 * node tree to name a node's place or to measure what is drawn under it. The others turn the
 * system language into a culture code, convert colours to and from hexadecimal text, and list the
 * device's properties, many of them fixed values because the drawing is done in software.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lexmoor.Game;

/// <summary>Helpers for scene objects and the device.</summary>
public static class EngineExtensions
{
    /// <summary>
    /// Doubles as a key of Codes. CurrentCountryCode looks that entry up on each call, even when
    /// the language is known, so removing it would make every call throw.
    /// </summary>
    const string UnknownLanguage = "Unknown";
    /// <summary>
    /// The limit is inclusive: a diagonal of exactly 7 inches counts as a tablet.
    /// </summary>
    const float TabletInches = 7;

    /// <summary>The culture code of each system language.</summary>
    public static readonly IReadOnlyDictionary<string, string> Codes = new Dictionary<string, string>
    {
        ["Afrikaans"] = "af-ZA",
        ["Arabic"] = "ar-SA",
        ["Basque"] = "eu-ES",
        ["Belarusian"] = "be-BY",
        ["Bulgarian"] = "bg-BG",
        ["Catalan"] = "ca-ES",
        ["Chinese"] = "zh-CN",
        ["Czech"] = "cs-CZ",
        ["Danish"] = "da-DK",
        ["Dutch"] = "nl-NL",
        ["English"] = "en-US",
        ["Estonian"] = "et-EE",
        ["Faroese"] = "fo-FO",
        ["Finnish"] = "fi-FI",
        ["French"] = "fr-FR",
        ["German"] = "de-DE",
        ["Greek"] = "el-GR",
        ["Hebrew"] = "he-IL",
        ["Hungarian"] = "hu-HU",
        ["Icelandic"] = "is-IS",
        ["Indonesian"] = "id-ID",
        ["Italian"] = "it-IT",
        ["Japanese"] = "ja-JP",
        ["Korean"] = "ko-KR",
        ["Latvian"] = "lv-LV",
        ["Lithuanian"] = "lt-LT",
        ["Norwegian"] = "no-NO",
        ["Polish"] = "pl-PL",
        ["Portuguese"] = "pt-PT",
        ["Romanian"] = "ro-RO",
        ["Russian"] = "ru-RU",
        ["SerboCroatian"] = "sr-RS",
        ["Slovak"] = "sk-SK",
        ["Slovenian"] = "sl-SI",
        ["Spanish"] = "es-ES",
        ["Swedish"] = "sv-SE",
        ["Thai"] = "th-TH",
        ["Turkish"] = "tr-TR",
        ["Ukrainian"] = "uk-UA",
        ["Vietnamese"] = "vi-VN",
        [UnknownLanguage] = "zz-US",
    };

    public static bool IsTablet => Util.deviceDiagonalSizeInInches >= TabletInches;

    /// <summary>
    /// French gives fr-FR. A name that is not in the table gives zz-US, and so does one in other
    /// letter case, since the keys are compared exactly.
    /// </summary>
    public static string CurrentCountryCode => Codes.GetValueOrDefault(Device.SystemLanguage, Codes[UnknownLanguage]);

    /// <summary>
    /// Take comes before Reverse, so maxDepth limits the steps in the order in which Lineage yields
    /// them, and the names are then joined the other way round. If it yields A, B and C below the
    /// root, a depth of 2 gives B/A. The stage root is filtered out first and does not use up a
    /// step, and a depth of 0 gives an empty string.
    /// </summary>
    public static string GetObjectPathInScene(this Node node, int maxDepth) =>
        string.Join('/', node.Lineage().Where(step => step != Stage.Root).Take(maxDepth).Reverse().Select(step => step.Name));

    /// <summary>The box around the origin and all that is drawn at or below the node.</summary>
    public static MinMax2 CalculateCombinedBound(this Node parent) =>
        parent.Subtree().Where(node => node is Drawable { IsLive: true }).Select(Ext.extractWorldBounds)
            .Aggregate(MinMax2.zero, (all, box) => new MinMax2(Vector2.Min(all.min, box.min), Vector2.Max(all.max, box.max)));

    /// <summary>
    /// Eight upper-case digits with alpha last, so opaque red becomes FF0000FF. HexToColor reads
    /// only the first six, so a colour that goes through both comes back opaque, whatever its alpha
    /// was.
    /// </summary>
    public static string ColorToHex(SKColor color) => Convert.ToHexString([color.Red, color.Green, color.Blue, color.Alpha]);

    /// <summary>An opaque colour from the first six hexadecimal digits.</summary>
    public static SKColor HexToColor(string hex) => Color.Hex(Convert.ToUInt32(hex[..6], 16));

    /// <summary>One line for each property of the device. The game uses no graphics card.</summary>
    public static string AllDeviceInfo()
    {
        (string Name, object Value)[] properties =
        [
            ("deviceModel", Device.Model), ("deviceName", Device.Model), ("deviceType", "Desktop"),
            ("deviceUniqueIdentifier", Prefs.GetString(PrefKeys.UniqueDeviceIdentifier)),
            ("graphicsDeviceID", 0), ("graphicsDeviceName", "Software"), ("graphicsDeviceType", "Null"),
            ("graphicsDeviceVendor", ""), ("graphicsDeviceVendorID", 0), ("graphicsDeviceVersion", ""),
            ("graphicsMemorySize", 0), ("graphicsMultiThreaded", false), ("graphicsShaderLevel", 0),
            ("maxTextureSize", 0), ("npotSupport", "Full"), ("operatingSystem", Device.OperatingSystem),
            ("processorCount", Environment.ProcessorCount), ("processorFrequency", 0),
            ("processorType", RuntimeInformation.ProcessArchitecture), ("supportedRenderTargetCount", 1),
            ("supports3DTextures", false), ("supportsAccelerometer", false), ("supportsComputeShaders", false),
            ("supportsGyroscope", false), ("supportsImageEffects", false), ("supportsInstancing", false),
            ("supportsLocationService", false), ("supportsRawShadowDepthSampling", false),
            ("supportsRenderToCubemap", false), ("supportsShadows", false), ("supportsSparseTextures", false),
            ("supportsVibration", false), ("systemMemorySize", SystemMemorySize), ("systemLanguage", Device.SystemLanguage),
            ("platform", RuntimeInformation.RuntimeIdentifier),
        ];
        // The invariant culture keeps the text the same whatever the system language. Each line
        // ends in a line feed, the last one too, and an empty value still gets its line. The
        // memory size is shifted from bytes by 20 bits, so 8589934592 bytes are listed as 8192; it
        // is the amount available to the garbage collector, which can be less than what the
        // machine has.
        return string.Concat(properties.Select(property => FormattableString.Invariant($"{property.Name} : {property.Value}\n")));
    }

    /// <summary>In megabytes.</summary>
    public static long SystemMemorySize => GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20;
}
