namespace Lexmoor.Game;

/// <summary>The board's star button. It wears the puzzle's count of extra words and the stars earned with them.</summary>
public sealed class ExtraWordsButton : RoundButton
{
    const float Swell = 1.2f;
    const float BumpTime = 0.2f;
    const float PulseTime = 1;
    const float StarTime = 0.5f;
    const float WobbleTime = 50 / 60f;

    readonly Image[] stars = [Star(-46, 68, 24), Star(0, 84, 0), Star(46, 68, -24)];
    readonly Caption extraWordsButtonText = new(Style.Heading.Sized(42).Light, "+") { Position = new(32, 32) };

    readonly Image sparkle = new(Pictures.Sparkle)
    {
        Size = new(44),
        Position = new(-40, 30),
        Active = false,
        Components = [new StarParticle()],
    };

    public ExtraWordsButton(Action? onTap) : base(Pictures.Star, onTap)
    {
        Face.Add(extraWordsButtonText);
        Add([.. stars, sparkle, Counter = new Chip(Style.Tag.Sized(30), Palette.Paper) { FromBottom = -12 }]);
    }

    /// <summary>Found, "/", total.</summary>
    public Chip Counter { get; }

    /// <summary>The star has a plus sign beside it. A word would not fit on the disc.</summary>
    public bool IsLabelled { get => extraWordsButtonText.Active; set => extraWordsButtonText.Active = value; }

    /// <summary>While a reward waits, the button shows coins and pulses.</summary>
    public bool IsRewardReady
    {
        get;
        set
        {
            if (field == value)
                return;
            field = sparkle.Active = value;
            (Icon.Picture, Face.Color) = value ? (Pictures.Coins2, Palette.Green) : (Pictures.Star, Palette.Glass);
            ExtraWordsScaleDown();
        }
    }

    static float RestingScale => GameManager.instance.PopupScale;

    public void Bump() => this.ScaleTo(Swell * RestingScale, BumpTime, Ease.Linear).Then(ExtraWordsScaleDown);

    public void Wobble() => this.ShakeRotation(WobbleTime, degrees: 10, vibrato: 16);

    /// <summary>Stars that are new grow in; those no longer earned go at once.</summary>
    public void ShowStars(int count)
    {
        foreach (var (index, star) in stars.Index())
        {
            star.StopTweens();
            if (index < count)
                star.ScaleTo(1, StarTime, Ease.OutSine);
            else
                star.Scale = 0;
        }
    }

    static Image Star(float x, float y, float tilt) =>
        new(Pictures.Star) { Size = new(48), Position = new(x, y), Rotation = tilt, Scale = 0 };

    void ExtraWordsScaleDown() => this.ScaleTo(RestingScale, BumpTime, Ease.OutBack).Then(() =>
    {
        if (IsRewardReady)
            this.ScaleTo(Swell * RestingScale, PulseTime, Ease.InOutSine).BackAndForth();
    });
}
