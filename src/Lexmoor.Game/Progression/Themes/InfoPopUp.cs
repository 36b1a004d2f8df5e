/*
 * Shows the picture, name and description of the stored theme, which ClickInfoButton looks up anew
 * on each tap before it opens the popup.
 */
namespace Lexmoor.Game;

/// <summary>Names and describes the current theme.</summary>
public sealed class InfoPopUp : Popup
{
    const float ScaleTime = 0.1f;

    readonly Caption titleText, descriptionText;
    readonly Image bgImage;

    public InfoPopUp()
    {
        // Set on construction, so the popup has to be built before the theme panel's info button
        // is tapped.
        instance = this;
        var panel = new Panel(title: null, HideInfoPopUp)
        {
            Height = 1220,
            Children =
            [
                bgImage = new Image { Top = 120, Size = new(760, 840), Radius = ThemeItem.Corner },
                descriptionText = new Caption(Style.Body) { Sides = 70, Top = 990, Bottom = 50 },
            ],
        };
        (Window, titleText) = (panel, panel.Title);
    }

    public static InfoPopUp instance { get; private set; } = null!;

    public void ClickInfoButton()
    {
        FBEventManager.evSetInfoButtonClicked();
        Sfx.instance.click();
        // Clamped because the stored number goes straight into the name lookup and the description
        // key; theme 2, for example, reads "DESCRIPTIONFree_2".
        var theme = ThemeTable.Clamp(Prefs.GetInt(PrefKeys.BackgroundSelected));
        bgImage.Picture = Header.instance.bgImage.Picture;
        titleText.Key = ThemeTable.NameOf(theme);
        descriptionText.Key = new TextKey("DESCRIPTIONFree_" + theme.ToText());
        Open(seconds: ScaleTime, ease: Ease.OutQuad);
    }

    void HideInfoPopUp()
    {
        Sfx.instance.click();
        Close(ScaleTime, Ease.OutQuad);
    }
}
