/*
 * Builds one theme cell and keeps its sale state. ThemeScene creates the cells, sets their ticks
 * and later calls ShowPicture, since the constructor leaves the picture empty and transparent.
 * Whether the price chip is active is itself the state behind isPro: PutOnSale switches it on, and
 * MarkBought switches it off and sets isPaid. ThemeScene reads these two flags to decide what a
 * tap does.
 */
namespace Lexmoor.Game;

/// <summary>One theme in the panel's grid: its picture and name, with a tick, a lock or a price.</summary>
public sealed class ThemeItem : PressableCard
{
    public const float Corner = 32;

    const float Frame = 10;
    /// <summary>
    /// The strip below the picture window that is kept free for the name.
    /// </summary>
    const float NameHeight = 76;

    readonly Image bgImage;
    readonly Node checkImage;
    readonly Chip amountText;

    public ThemeItem(int themeNo, bool open, Action<ThemeItem> onTap)
        : base(new Box { Radius = Corner, Color = Palette.Paper, Lip = 8, LipColor = Palette.Shadow }, onTap: null)
    {
        (this.themeNo, Name, Interactable) = (themeNo, "Theme" + themeNo.ToText(), open);
        // Attached here rather than passed to the base constructor, because the action needs this
        // cell and a base call cannot use it.
        Tapped += () => onTap(this);
        // The window lies 10 inside the card, so its corner radius is 32 - 10 = 22, which keeps
        // the two curves parallel.
        var window = new Box
        {
            Sides = Frame,
            Top = Frame,
            Bottom = NameHeight,
            Radius = Corner - Frame,
            Color = Palette.PaperEdge,
            Children =
            [
                bgImage = new Image { Inset = 0, Radius = Corner - Frame, Opacity = 0 },
                amountText = new Chip(Style.Tag, Palette.Paper, Pictures.Coin) { Bottom = 16, Active = false },
                checkImage = new Box
                {
                    Top = 12,
                    Right = 12,
                    Size = new(76),
                    Radius = Box.Round,
                    Color = Palette.Green,
                    RimColor = Color.White,
                    RimWidth = 5,
                    Children = [new Image(Glyphs.Check) { Inset = 14 }],
                },
            ],
        };
        // Only a closed theme gets the marker. It is added after the window's other children so
        // that its shade lies over the picture, and the cell is not interactable either.
        if (!open)
            window.Add(LockMarker(themeNo));
        Face.Add(window, new Caption(Style.Tag, ThemeTable.NameOf(themeNo)) { Sides = Frame, Bottom = 0, Height = NameHeight });
    }

    /// <summary>
    /// The index into ThemeTable, from which the picture, the name and the unlock number are looked
    /// up.
    /// </summary>
    public int themeNo { get; }

    /// <summary>The price of a special theme.</summary>
    public int themeCurrency { get; private set; }

    /// <summary>A special theme that has not been bought.</summary>
    public bool isPro => amountText.Active;

    /// <summary>A special theme that has been bought.</summary>
    public bool isPaid { get; private set; }

    /// <summary>
    /// The tick has no field of its own. The constructor does not switch the mark off, so whoever
    /// creates a cell has to set this.
    /// </summary>
    public bool IsTicked { get => checkImage.Active; set => checkImage.Active = value; }

    /// <summary>Turns the cell into that of a special theme.</summary>
    public void PutOnSale(int price) => (themeCurrency, amountText.Text, amountText.Active) = (price, price.ToText(), true);

    /// <summary>
    /// Both flags change together, so the next tap selects the theme instead of offering it again.
    /// The price stays in themeCurrency.
    /// </summary>
    internal void MarkBought() => (isPaid, amountText.Active) = (true, false);

    /// <summary>
    /// Kept out of the constructor so that ThemeScene can spread the costly pictures over several
    /// frames; the fade starts from the opacity of 0 set there.
    /// </summary>
    internal void ShowPicture()
    {
        bgImage.Picture = ThemeTable.PictureOf(themeNo);
        bgImage.FadeTo(1, 0.15f);
    }

    /// <summary>
    /// Shades the whole window and names the level that opens the theme on a glass strip at the
    /// bottom.
    /// </summary>
    static Box LockMarker(int theme) => new()
    {
        Inset = 0,
        Radius = Corner - Frame,
        Color = Palette.Ink.WithAlpha(0.35f),
        Children =
        [
            new Image(Pictures.Lock) { Size = new(96), Y = 24 },
            new Glass
            {
                Sides = 8,
                Bottom = 12,
                Height = 56,
                Children = [new Caption(Style.Tag.Sized(30).Light, UnlockText(theme)) { Sides = 6, Top = 0, Bottom = 0 }],
            },
        ],
    };

    static string UnlockText(int theme) =>
        Localization.Shaped($"{Texts.Level}    {ThemeTable.UnlockNumber(theme).ToText()}");
}
