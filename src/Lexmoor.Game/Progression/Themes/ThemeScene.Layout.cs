/*
 * Builds the fixed parts of the theme panel: a shaded wallpaper behind, and a window with the info
 * button, title, close button and scrolling grid. The grid stays empty here. ListThemeItems fills
 * it when the panel is shown, with cells sized by CalculateGridSize and a closing ComingSoonItem.
 */
namespace Lexmoor.Game;

public sealed partial class ThemeScene
{
    const int Columns = 3;
    const float Gap = 26;

    /// <summary>Keeps the landscape behind the list from competing with those in it.</summary>
    const float WallpaperShade = 0.45f;

    readonly Wallpaper themeBackground;
    readonly ScrollList list;
    readonly Grid items;

    public ThemeScene()
    {
        instance = this;
        Add(themeBackground = new Wallpaper
        {
            Children = [new Box { Inset = 0, Color = Palette.Ink.WithAlpha(WallpaperShade) }],
        });
        // The wallpaper above is not part of the window, because ShowPanel and HidePanel fade it
        // separately from the window's own movement.
        Window = new Node
        {
            Inset = 0,
            Children =
            [
                new RoundButton(Glyphs.Info, () => InfoPopUp.instance.ClickInfoButton(), RoundButton.SmallDiameter)
                {
                    Name = "Info",
                    FromTop = Header.CentreLine,
                    FromLeft = Header.FirstSlot,
                },
                new TitlePlate(Texts.ThemesTitle) { FromTop = Header.CentreLine },
                new RoundButton(Glyphs.Close, HidePanel, RoundButton.SmallDiameter)
                {
                    Name = "Close",
                    FromTop = Header.CentreLine,
                    FromRight = Header.FirstSlot,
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

    /// <summary>
    /// Shares out the width less 100 so that the columns and the gaps between them fit exactly. At
    /// a width of 1080, 980 / 3 less 26 * 2 / 3 gives cells about 309 wide, and three of them with
    /// two gaps of 26 make 980 again. The height is 100 more than the width.
    /// </summary>
    Vector2 CalculateGridSize()
    {
        var side = (Width - 100) / Columns;
        return new Vector2(side, side + 100) - new Vector2(Gap * (Columns - 1) / Columns);
    }

    /// <summary>
    /// Not a ThemeItem, so Cells passes over it and it gets neither a tick nor a picture.
    /// </summary>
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
