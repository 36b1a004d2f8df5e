using System.Runtime;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Lexmoor;

/// <summary>The computer that the game runs on.</summary>
sealed class DesktopDevice(GameWindow window) : IDevice
{
    public static string Version => BuildVersion.Number;

    public string Model => "Desktop";

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public string SystemLanguage => SystemLanguageName;

    /// <summary>The English name of the first language in which the user would have the system speak.</summary>
    public static unsafe string SystemLanguageName
    {
        get
        {
            // The runtime holds no data of its own about languages (it would take some megabytes), so the system is asked. A
            // system whose locale is not set gives no list at all.
            int count;
            var locales = SDL_GetPreferredLocales(&count);
            if (locales is null)
                return SystemLanguages.Unnamed;

            try
            {
                return count > 0
                    ? SystemLanguages.Name(Text(locales[0]->language) ?? "", Text(locales[0]->country))
                    : SystemLanguages.Unnamed;
            }
            finally
            {
                SDL_free(locales);
            }

            static string? Text(byte* utf8) => Marshal.PtrToStringUTF8((nint)utf8);
        }
    }

    public string AppVersion => Version;

    /// <summary>Always true: the stand-ins need no network, and a real server's failure is reported by its request.</summary>
    public bool IsReachable => true;

    public bool OpenUrl(Uri url)
    {
        // Links can come from a server, and the system would just as readily open a file or start a program.
        if (!url.IsAbsoluteUri || url.Scheme is not ("https" or "http" or "mailto"))
        {
            Log.Warning($"Refused to open {url}: it is neither a web nor a mail link.");
            return false;
        }

        // The system is handed the address as one argument, never through a shell.
        bool opened = SDL_OpenURL(url.AbsoluteUri);
        if (opened)
            Log.Info($"Opened {url.AbsoluteUri}");
        else
            Log.Warning($"Cannot open {url.AbsoluteUri}: {SDL_GetError()}");
        return opened;
    }

    public void Quit() => FrameLoop.Close();

    public void HideCursor() => SDL_HideCursor();

    public void SetTextInput(bool active) => window.SetTextInput(active);

    /// <summary>
    /// Loading reads whole catalogues and save files, and what it leaves behind would otherwise stay with the process for
    /// good: the large objects are only ever collected in a full collection, and the collector keeps the memory it has freed.
    /// </summary>
    public void ReleaseLoadingMemory()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
