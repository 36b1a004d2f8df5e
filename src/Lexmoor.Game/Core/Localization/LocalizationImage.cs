namespace Lexmoor.Game;

/// <summary>Gives the image that it is attached to the current language's picture, each time it is enabled.</summary>
public sealed class LocalizationImage(params LocalizationImage.TextureUpdaterArgs[] languageArgs) : Component
{
    Picture? ownPicture;

    protected override void OnCreate() => ownPicture = ((Image)Node).Picture;

    protected override void OnEnable()
    {
        var entry = Array.Find(languageArgs, args => args.languageCode == Localization.currentLanguageCode);
        if (entry?.sprite is null)
            Log.Error($"{Node.GetObjectPathInScene(maxDepth: 15)} sprite is not found !");
        if (entry is not null)
            ((Image)Node).Picture = entry.sprite ?? ownPicture;
    }

    public sealed record TextureUpdaterArgs(string languageCode, Picture? sprite);
}
