namespace Lexmoor.Driver;

/// <summary>A machine that does nothing but remember what it was asked.</summary>
public sealed class FakeDevice : IDevice
{
    public string Model => "Test Phone";

    public string OperatingSystem => "Test OS 1";

    public string SystemLanguage { get; set; } = Languages.English;

    public string AppVersion { get; set; } = "1.0.0";

    public bool IsReachable { get; set; } = true;

    public IHaptics? Haptics { get; set; }

    public bool CanOpenUrls { get; set; } = true;

    public List<Uri> OpenedUrls { get; } = [];

    public bool HasQuit { get; set; }

    /// <summary>When the game released what loading used, by the game's clock.</summary>
    public List<double> LoadingMemoryReleases { get; } = [];

    public bool OpenUrl(Uri url)
    {
        if (CanOpenUrls)
            OpenedUrls.Add(url);
        return CanOpenUrls;
    }

    public void Quit() => HasQuit = true;

    public void HideCursor() { }

    public void SetTextInput(bool active) { }

    public void ReleaseLoadingMemory() => LoadingMemoryReleases.Add(App.Clock.RealTime);
}
