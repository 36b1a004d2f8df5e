/*
 * Plays the reveal of a new landscape over a dimmed scene. Reveal is a coroutine: Cover puts the
 * widgets back to their hidden state, Uncover then fills the picture in two steps with stars
 * running along the edge, and ThemeScene.Apply makes the theme current during the second. The
 * button is switched on last, which turns IsWaiting true. The node stays active after that, so
 * taking it away is up to the onContinue action or the caller.
 */
namespace Lexmoor.Game;

/// <summary>Uncovers a landscape that has just opened, from the ground up, and makes it the background.</summary>
sealed class ThemeReveal : Node
{
    /// <summary>
    /// The share uncovered in the first second; the remaining 0.3 follows in half a second.
    /// </summary>
    const float FirstFill = 0.7f;
    const float RussianTitleSize = 35;
    const float TitleSize = 60;

    static readonly Vector2 PictureSize = new(640, 900);

    readonly Scrim dimming;
    readonly Node content;
    readonly Box themeBorder;
    readonly Image themeImageObject;
    readonly ParticleEmitter themeStarParticle;
    readonly Ribbon themeText;
    readonly Caption headerText;
    readonly PillButton continueButton;
    readonly Confetti confetti;

    public ThemeReveal(Action onContinue)
    {
        (Inset, Active) = (0, false);
        themeBorder = new Box
        {
            Size = new(720, 1110),
            Y = 110,
            Radius = 56,
            Color = Palette.Paper,
            Lip = 14,
            LipColor = Palette.PaperEdge,
            RimWidth = 12,
            Children =
            [
                new Box
                {
                    // The lock stands before the landscape among the children, so that the
                    // landscape covers it while filling from the bottom.
                    Top = 40,
                    Size = PictureSize,
                    Radius = 32,
                    Color = Palette.Ink,
                    Children =
                    [
                        new Image(Pictures.Lock) { Size = new(220) },
                        themeImageObject = new Image { Inset = 0, Radius = 32, FillMethod = FillMethod.FromBottom },
                        themeStarParticle = new ParticleEmitter(Glitter.Style with { Rate = 90 }) { Sides = 0, Height = 30 },
                    ],
                },
                headerText = new Caption(Style.Title) { FromBottom = 88, Size = new(620, 100) },
                themeText = new Ribbon(Texts.NewLandscape) { FromTop = -10, Width = 640 },
            ],
        };
        continueButton = new PillButton(Texts.Continue, Palette.Green, onContinue)
        {
            Name = "Continue",
            Y = -620,
            Size = new(600, 160),
        };
        // The scrim and the confetti stay outside content, because content is scaled up from 0 and
        // they must not grow with it.
        Add(dimming = new Scrim(), content = new Node { Children = [themeBorder, continueButton] }, confetti = new Confetti());
    }

    /// <summary>The landscape is uncovered, and the reveal waits for its button.</summary>
    public bool IsWaiting => Active && continueButton.Active;

    /// <summary>
    /// Ends while the last tweens are still running and does not wait for the tap; a caller that
    /// needs to know when the button is up can ask IsWaiting.
    /// </summary>
    public IEnumerable<Wait> Reveal(int theme)
    {
        Cover(theme);
        // Asks for the wallpaper a second before Apply needs it. The empty callback means that the
        // reveal goes on whether or not it is ready.
        Wallpaper.Prepare(ThemeTable.PictureOf(theme), ready: () => { });
        content.ScaleTo(GameManager.instance.PopupScale, 0.3f, Ease.OutBack);
        dimming.Show();
        Sfx.instance.newTheme();
        themeStarParticle.Play();
        Uncover(FirstFill, seconds: 1, Ease.InOutSine);
        yield return Wait.Seconds(1);
        // The stars stop only when the fill has reached the top edge.
        Uncover(1, seconds: 0.5f, Ease.OutQuad).Then(themeStarParticle.Stop);
        themeBorder.Animate(0, 1, 1, alpha => themeBorder.RimColor = Palette.Gold.WithAlpha(alpha));
        // Apply also stores the theme as the player's choice and clears proThemeisActive, so a
        // bought special theme is no longer the current one.
        ThemeScene.instance.Apply(theme);
        dimming.FadeTo(0.2f, 1);
        confetti.Burst();
        continueButton.Active = true;
        foreach (var node in (Node[])[themeText, headerText, continueButton])
            node.ScaleTo(1, 0.5f, Ease.OutBack);
    }

    /// <summary>
    /// Has to run before the tweens start, since they grow from the zero scales and the empty fill
    /// set here. It also undoes the end state of an earlier reveal.
    /// </summary>
    void Cover(int theme)
    {
        (Active, continueButton.Active, dimming.Opacity, themeBorder.RimColor) = (true, false, 0, Color.Clear);
        content.Scale = themeText.Scale = headerText.Scale = continueButton.Scale = 0;
        (themeImageObject.Picture, themeImageObject.FillAmount) = (ThemeTable.PictureOf(theme), 0);
        themeStarParticle.Y = -PictureSize.Y / 2;
        headerText.Key = ThemeTable.NameOf(theme);
        var isRussian = Localization.currentLanguageCode == Languages.Russian;
        themeText.Title.FontSize = isRussian ? RussianTitleSize : TitleSize;

        // The smaller title gets a ribbon of its own proportions, so that it does not look lost on the usual one.
        themeText.Size = isRussian ? new(480, 96) : new(640, 128);
    }

    /// <summary>
    /// Moves the stars and the fill with the same time and ease, so that the stars stay on the
    /// picture's rising edge. Positions count from the centre of the 900 high picture: a share of
    /// 0.7 gives 180, and 1 gives 450, the top. The fill's tween is returned so that the caller can
    /// chain on its end.
    /// </summary>
    Tween Uncover(float share, float seconds, Ease ease)
    {
        themeStarParticle.MoveYTo((share - 0.5f) * PictureSize.Y, seconds, ease);
        return themeImageObject.FillTo(share, seconds, ease);
    }
}
