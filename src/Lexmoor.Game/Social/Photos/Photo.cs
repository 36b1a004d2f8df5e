namespace Lexmoor.Game;

/// <summary>A player's round picture: a built-in avatar, addressed as "Avatar" and its number, or a downloaded one.</summary>
public sealed class Photo : Image
{
    public const string AVATAR_PREFIX = "Avatar";

    const int AvatarCount = 12;

    static readonly Picture[] Avatars = [.. Enumerable.Range(0, AvatarCount).Select(number => Drawn(number.ToText()))];

    // The one picture that this view may free. Avatars and pictures that it was handed are shared.
    BitmapPicture? downloaded;
    string? wanted;
    CancellationTokenSource? download;

    public Photo() => (Fit, Radius) = (ImageFit.Cover, Box.Round);

    /// <summary>When a view frees the picture that it has downloaded.</summary>
    public enum PhotoDestoryTime { OnDisable, OnDestroy }

    /// <summary>Stands for a player whose picture is unknown.</summary>
    public static Picture DefaultAvatar { get; } = Drawn("default");

    public PhotoDestoryTime photoDestroyTime { get; init; } = PhotoDestoryTime.OnDestroy;

    /// <summary>How many time-outs of a download are tried again.</summary>
    public int retryDownloadPhotoCount { get; init; }

    /// <summary>Shown while there is no picture.</summary>
    public Picture? Placeholder
    {
        get;
        init => Picture = field = value;
    }

    public string PhotoUrl
    {
        get;
        set
        {
            field = value;
            if (value.Contains(AVATAR_PREFIX, StringComparison.Ordinal))
                PhotoTexture = GetAvatar(value);
            else
                Download(value);
        }
    } = "";

    /// <summary>Setting it frees a downloaded picture, and wins over a download that is still on its way.</summary>
    public Picture? PhotoTexture
    {
        get => Picture;
        set
        {
            (Picture, wanted) = (value ?? Placeholder, null);
            DestroyTexture();
        }
    }

    public static IReadOnlyList<Picture> GetAvatars() => Avatars;

    public static Picture GetAvatar(string address)
    {
        var number = Invariant.ParseInt(address.Replace(AVATAR_PREFIX, "", StringComparison.Ordinal));
        if (number is null)
            Log.Warning($"\"{address}\" does not name an avatar by its number.");
        return Avatars.ElementAtOrDefault(number ?? 0) ?? DefaultAvatar;
    }

    /// <summary>Clears the view and shows the picture at an address once it arrives.</summary>
    public void Download(string address)
    {
        PhotoTexture = null;
        wanted = address.Length > 0 ? address : null;
        FetchWanted();
    }

    protected override void OnDisable()
    {
        if (photoDestroyTime == PhotoDestoryTime.OnDisable && downloaded is not null)
            PhotoTexture = null;
    }

    protected override void OnDestroy()
    {
        download?.Cancel();
        PhotoTexture = null;
    }

    static SvgPicture Drawn(string name) => SvgPicture.At($"Pictures/Avatars/{name}.svg");

    void FetchWanted()
    {
        if (download is not null || wanted is not { } address)
            return;
        download = new();
        PictureDownload.Start(address, picture => OnDownloaded(address, picture), retryDownloadPhotoCount, download.Token);
    }

    void OnDownloaded(string address, BitmapPicture? picture)
    {
        download = null;
        if (address == wanted)
        {
            PhotoTexture = picture;
            downloaded = picture;
        }
        else
        {
            picture?.Dispose();
            FetchWanted();
        }
    }

    void DestroyTexture()
    {
        if (downloaded == Picture)
            return;
        downloaded?.Dispose();
        downloaded = null;
    }
}
