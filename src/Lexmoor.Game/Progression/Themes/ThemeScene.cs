/*
 * Keeps the current theme and runs the panel for choosing another. The choice lives in
 * selectedThemeNo, proThemeisActive and the BackgroundSelected preference, which Apply and
 * ChooseSpecial write together. ShowPanel rebuilds the grid, opens the panel and lets ShowPictures
 * fill in the landscapes. A tap goes to ClickBuyButton, which leads to the offer, a special theme
 * or a free one, and ShowChoice then moves the tick. Apply also works without the panel, as
 * ThemeReveal uses it.
 */
namespace Lexmoor.Game;

/// <summary>The current background, and the panel in which the player chooses it.</summary>
public sealed partial class ThemeScene : Popup
{
    protected internal override bool IsScreen => true;

    const float SlideTime = 0.1f;

    public static ThemeScene instance { get; private set; } = null!;

    public int selectedThemeNo { get; set; }

    /// <summary>The current theme is a special one that was bought.</summary>
    public bool proThemeisActive { get; set; }

    IEnumerable<ThemeItem> Cells => items.Children.OfType<ThemeItem>();

    public void ShowPanel()
    {
        // A second call would otherwise rebuild the grid while the player is using it.
        if (IsOpen)
            return;
        themeBackground.FadeIn(SlideTime);
        // The cells must be in place before ShowPictures runs, since it goes through those it
        // finds in the grid.
        ListThemeItems(CalculateGridSize());
        Open(seconds: SlideTime, ease: Ease.OutQuad);
        Run(ShowPictures());
    }

    public override void OnBackKey() => HidePanel();

    /// <summary>Makes a free theme the background, and stores the choice.</summary>
    public void Apply(int theme)
    {
        (selectedThemeNo, proThemeisActive) = (theme, false);
        var background = Header.instance.bgImage;
        // A picture is let go only if another replaces it; applying the current theme again must
        // keep the one still on screen.
        if (background.Picture is { } before && before != ThemeTable.PictureOf(theme))
            LetGoOfPixels(before);
        background.Picture = ThemeTable.PictureOf(theme);
        // The key contains the language code, so the choice is stored separately for each
        // language.
        Prefs.SetInt(PrefKeys.BackgroundSelected, theme);
    }

    void HidePanel()
    {
        Sfx.instance.click();
        // Comes before closing, so that ShowPictures does not go on painting cells that are about
        // to be destroyed.
        StopSequences();
        themeBackground.FadeOut(OpenTime);
        Close(SlideTime, Ease.OutQuad).Then(DisablePanel);
        ParticlesManager.instance.HideParticles();
        // Of the themes, only a special one has its particles started again once the panel is
        // left.
        if (proThemeisActive)
            ParticlesManager.instance.PlayParticle(Prefs.GetInt(PrefKeys.BackgroundSelected));
    }

    void DisablePanel()
    {
        // The panel may have been opened again during the closing slide, and then the grid already
        // holds the new cells.
        if (!IsOpen)
            items.DestroyChildren();
    }

    void ListThemeItems(Vector2 cellSize)
    {
        // The cells are built afresh for each opening, because locks depend on the player's
        // progress.
        items.DestroyChildren();
        items.RightToLeft = Localization.IsArabic;
        var (chosen, progress) = (Prefs.GetInt(PrefKeys.BackgroundSelected), GameManager.instance.Progress);
        for (var theme = 0; theme < ThemeTable.Count; theme++)
        {
            var cell = new ThemeItem(theme, ThemeTable.IsOpen(theme, progress), ClickBuyButton) { Size = cellSize };
            // Free and special themes store their number under the same key, so the flag is needed
            // to keep a free cell unticked while a special theme is current.
            cell.IsTicked = theme == chosen && !proThemeisActive;
            items.Add(cell);
        }
        items.Add(ComingSoonItem(cellSize));
        list.Offset = 0;
        // With no cell ticked, the list stays at the top.
        if (Cells.FirstOrDefault(cell => cell.IsTicked) is { } ticked)
            list.ScrollTo(ticked);
    }

    // Painting a landscape takes some milliseconds, so they appear one a frame, outwards from the chosen one.
    IEnumerable<Wait> ShowPictures()
    {
        // Sorting by distance is stable, so with theme 4 selected the order is 4, 3, 5, 2, 6 and
        // so on.
        foreach (var cell in Cells.OrderBy(cell => Math.Abs(cell.themeNo - selectedThemeNo)))
        {
            yield return Wait.Frame;
            cell.ShowPicture();
        }
    }

    /// <summary>
    /// A theme still on sale is not selected by the tap itself, but only when the offer calls
    /// ChooseSpecial after the purchase.
    /// </summary>
    void ClickBuyButton(ThemeItem cell)
    {
        Sfx.instance.click();
        if (cell.isPro)
            WeatherThemeOffer.instance.CallProPopUp(cell, onBought: ChooseSpecial);
        else if (cell.isPaid)
            ChooseSpecial(cell);
        else
            ChooseFree(cell);
    }

    void ChooseFree(ThemeItem cell)
    {
        FBEventManager.evSetFreeThemeSelected(cell.themeNo);
        ParticlesManager.instance.HideParticles();
        Apply(cell.themeNo);
        ShowChoice(cell);
    }

    /// <summary>
    /// Stores the choice as Apply does, but with proThemeisActive set, which HidePanel reads to
    /// restart the particles.
    /// </summary>
    void ChooseSpecial(ThemeItem cell)
    {
        (selectedThemeNo, proThemeisActive) = (cell.themeNo, true);
        Prefs.SetInt(PrefKeys.BackgroundSelected, cell.themeNo);
        ParticlesManager.instance.PlayParticle(cell.themeNo);
        ShowChoice(cell);
    }

    /// <summary>
    /// Reads selectedThemeNo, so the choice has to be stored before the call. Theme 0 is the one
    /// that runs the active particle effect; the others stop it.
    /// </summary>
    void ShowChoice(ThemeItem chosen)
    {
        foreach (var cell in Cells)
            cell.IsTicked = cell == chosen;
        themeBackground.Refresh();
        if (selectedThemeNo == 0)
            ParticleSystemManager.instance.PlayActiveParticle();
        else
            ParticleSystemManager.instance.StopActiveParticle();
    }
}
