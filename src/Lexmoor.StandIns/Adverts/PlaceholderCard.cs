namespace Lexmoor.StandIns;

/// <summary>What covers the screen in place of an advert. Its close mark and the back key end it at once.</summary>
sealed class PlaceholderCard : Box, IUpdatable
{
    readonly float? length;
    readonly Action<bool> onEnd;
    readonly ProgressBar progress = new() { FromTop = 730 };

    /// <param name="length">The seconds after which it ends by itself, if it does.</param>
    /// <param name="onEnd">Is told whether it ran to its end.</param>
    public PlaceholderCard(float? length, Action<bool> onEnd)
    {
        (this.length, this.onEnd) = (length, onEnd);
        (Name, Inset, Layer, Color, BlocksInput) = ("Advert", 0, Layers.Adverts, Palette.Ink, true);
        Attach(new WindowFill());
        Add(
            new Image(Landscapes.Main) { Inset = 0, Fit = ImageFit.Cover },
            new Box { Inset = 0, Color = Palette.Ink.WithAlpha(Scrim.Normal) });
        var panel = new Panel(Texts.AdvertTitle, () => onEnd(false))
        {
            Height = 930,
            Children =
            [
                new Medallion(Pictures.Video) { Top = 130 },
                new Caption(Style.Body, Texts.AdvertPlaceholder) { Sides = 80, Height = 170, FromTop = 590 },
            ],
        };
        panel.CloseButton.Name = "CloseAdvert";
        if (length is null)
            panel.Add(new PillButton(Texts.Continue, Palette.Green, () => onEnd(false)) { Name = "SkipAdvert", Bottom = 80 });
        else
            panel.Add(progress, new Caption(Style.Note, Texts.AdvertStayForReward) { Sides = 60, Height = 90, FromTop = 820 });
        Add(panel);
    }

    public void Update()
    {
        if (Input.WasPressed(Key.Escape))
            onEnd(false);
    }

    protected override void OnCreate()
    {
        if (length is { } seconds)
            progress.FillTo(1, seconds, Ease.Linear).Then(() => onEnd(true));
    }
}
