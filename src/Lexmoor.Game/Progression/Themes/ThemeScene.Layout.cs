namespace Lexmoor.Game;

public sealed partial class ThemeScene
{
    const int Columns = 3;
    const float Gap = 26;

    readonly Wallpaper themeBackground;
    readonly ScrollList list;
    readonly Grid items;

    public ThemeScene()
    {
        instance = this;
        Add(themeBackground = new Wallpaper());
        Window = new Node
        {
            Inset = 0,
            Children =
            [
                new RoundButton(Glyphs.Info, () => InfoPopUp.instance.ClickInfoButton(), RoundButton.SmallDiameter)
                {
                    Name = "Info",
                    FromTop = 96,
                    FromLeft = 104,
                },
                new Ribbon(Texts.ThemesTitle) { FromTop = 96, Height = 116 },
                new RoundButton(Glyphs.Close, HidePanel, RoundButton.SmallDiameter)
                {
                    Name = "Close",
                    FromTop = 96,
                    FromRight = 104,
                },
                list = new ScrollList(items = new Grid(Columns) { Spacing = Gap, Padding = new(0, 20) })
                {
                    Sides = 0,
                    Top = 190,
                    Bottom = 100,
                },
            ],
        };
    }

    Vector2 CalculateGridSize()
    {
        var side = (Width - 100) / Columns;
        return new Vector2(side, side + 100) - new Vector2(Gap * (Columns - 1) / Columns);
    }

    static Glass ComingSoonItem(Vector2 size) => new()
    {
        Size = size,
        Radius = ThemeItem.Corner,
        Children =
        [
            new Image(Glyphs.Picture) { Size = new(120), Y = 50 },
            new Caption(Style.Tag.Light, Texts.ComingSoon) { Sides = 16, Height = 60, Y = -70 },
        ],
    };
}
