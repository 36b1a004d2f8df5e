namespace Lexmoor.Game;

/// <summary>A campaign's picture, kept in the data folder for as long as its address stays the same.</summary>
/// <param name="FileName">Where it is kept.</param>
/// <param name="AddressKey">The preference that holds the address it came from.</param>
sealed record CampaignPicture(string FileName, string AddressKey)
{
    /// <summary>A file of no more bytes than this is what is left of a failed download.</summary>
    const int LargestStub = 1000;

    public static CampaignPicture Popup { get; } = new("campaign_popup.png", PrefKeys.CampaignImagePopupUrl);

    public static CampaignPicture Store { get; } = new("campaign_store.png", PrefKeys.CampaignImageStoreUrl);

    /// <summary>Calls <paramref name="show"/> unless there is no picture to be had.</summary>
    public IEnumerable<Wait> Load(string? address, Action<Picture> show)
    {
        if (string.IsNullOrEmpty(address))
            yield break;
        if (Kept(address) is { } kept)
        {
            show(kept);
            yield break;
        }

        WebReply? reply = null;
        Web.Send(WebRequest.Get(address) with { ReplySizeLimit = BitmapPicture.MostBytes }, received => reply = received);
        yield return Wait.Until(() => reply is not null);
        if (reply is not { IsSuccess: true } || BitmapPicture.Decode(reply.Body) is not { } picture)
        {
            Log.Warning($"No picture came for {FileName}: {reply}");
            yield break;
        }
        if (Files.Write(FileName, reply.Body))
            Prefs.SetString(AddressKey, address);
        show(picture);
    }

    BitmapPicture? Kept(string address) =>
        Prefs.GetString(AddressKey) == address && Files.Read(FileName) is { Length: > LargestStub } file
            ? BitmapPicture.Decode(file)
            : null;
}
