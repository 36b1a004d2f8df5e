namespace Lexmoor.Game;

/// <summary>The way to the next award: a bar that leads to a gift.</summary>
sealed class AwardBar : Node
{
    const float FillTime = 0.6f;

    readonly ProgressBar progressBar;
    readonly Caption progressText;

    public AwardBar()
    {
        Size = new(780, 130);
        Add(
            progressText = new Caption(Style.Heading) { Left = 0, Size = new(130, 70) },
            progressBar = new ProgressBar { Left = 150, Size = new(490, 52) },
            Gift = new GiftBox(GiftWrap.Red) { Right = 0, Size = new(130), Y = 8 });
    }

    public GiftBox Gift { get; }

    /// <summary>Advances the bar by one step, to <paramref name="place"/>.</summary>
    public void ProgressButtonFill(int place, int places)
    {
        Gift.Shut();
        progressText.Text = $"{place.ToText()} / {places.ToText()}";
        progressBar.FillAmount = (place - 1f) / places;
        progressBar.FillTo((float)place / places, FillTime, Ease.InOutQuad).Delay(0.3f)
            .Then(() => Gift.ShakeRotation(place == places ? 1.4f : 0.5f, degrees: 3 * place));
    }

    public void OpenGift() => Gift.Open();
}
