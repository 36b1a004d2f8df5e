/*
 * Draws a day of the login streak and moves it between its looks. DailyHintWindow marks the days
 * before today as earlier and highlights today's tile. On collecting, it calls Flip to drop the
 * highlight and then Tick to dim the face and stamp the check.
 */
namespace Lexmoor.Game;

/// <summary>One day of the login streak, with its coins.</summary>
public sealed class DayTile : Card
{
    const float EarlierDayOpacity = 0.2f;
    const float JustCollectedOpacity = 0.5f;
    const float StampTime = 0.1f;
    const float ThrobScale = 1.1f;
    const float ThrobTime = 0.5f;

    /// <summary>
    /// Indexed by day from 0: day 2 shows Coins2 and day 6 Coins4, while day 7 onwards falls past
    /// the end and shows Coins5.
    /// </summary>
    static readonly Picture[] Piles =
        [Pictures.Coins1, Pictures.Coins1, Pictures.Coins2, Pictures.Coins2, Pictures.Coins3, Pictures.Coins3, Pictures.Coins4];

    /// <summary>
    /// Siblings, so that fading the face leaves the check at full strength.
    /// </summary>
    readonly Node face, checkIcon;

    /// <param name="day">Counted from 0.</param>
    /// <param name="coins">What the day pays.</param>
    public DayTile(int day, int coins)
    {
        (Size, Coins) = (new(248, 280), coins);
        Add(
            face = new Node
            {
                Inset = 0,
                Children =
                [
                    new Caption(Style.Tag, Localization.Shaped(Texts.DayNumber.With(day + 1))) { Sides = 12, FromTop = 42 },
                    CoinIcon = new Image(Piles.ElementAtOrDefault(day) ?? Pictures.Coins5) { Size = new(130), FromTop = 136 },
                    new Caption(Style.Heading, coins.ToText()) { Sides = 12, FromBottom = 46 },
                ],
            },
            checkIcon = new Box
            {
                Size = new(110),
                Radius = Round,
                Color = Palette.Green,
                Scale = 0,
                Children = [new Image(Glyphs.Check) { Inset = 20 }],
            });
    }

    public int Coins { get; }

    public Image CoinIcon { get; }

    /// <summary>
    /// True as soon as the check starts to grow from 0, before its tween ends.
    /// </summary>
    public bool IsTicked => checkIcon.Scale > 0;

    public void ShowAsEarlier() => (face.Opacity, checkIcon.Scale) = (EarlierDayOpacity, 1);

    public void ShowAsToday()
    {
        (Color, RimColor, RimWidth) = (Palette.Glow, Palette.Amber, 8);
        CoinIcon.ScaleTo(ThrobScale, ThrobTime).BackAndForth();
    }

    /// <summary>Flips the tile over to its everyday look.</summary>
    public void Flip() => this.ScaleTo(0, StampTime).Then(() =>
    {
        (Color, RimWidth) = (Palette.Card, 0);
        // Shrinking takes 0.1 seconds and growing back 0.2, which fits within the half second that
        // Collect waits before Tick.
        this.ScaleTo(1, 2 * StampTime);
    });

    /// <summary>
    /// Returns the check's tween, so that the caller can chain the window's closing to its end.
    /// </summary>
    public Tween Tick()
    {
        face.FadeTo(JustCollectedOpacity, StampTime);
        return checkIcon.ScaleTo(1, StampTime);
    }
}
