/*
 * Makes the round, tappable picture cells that both the side menu's chooser and the profile editor
 * put in their grids. A tap only reports the cell to its owner; the owner then sets isSelected on
 * all its cells, which is what keeps a single one ticked. The grid's shape and its height come
 * from the same constants, so windows can size themselves around it.
 */
namespace Lexmoor.Game;

/// <summary>One picture in a grid to choose from. The chosen one has a frame and a tick.</summary>
public sealed class AvatarItem : PressableCard
{
    public const int Columns = 4;
    public const float Side = 176;
    /// <summary>
    /// Counts between rows only: 13 items fill 4 rows, so GridHeight gives 4 * (176 + 18) - 18 =
    /// 758.
    /// </summary>
    public const float Gap = 18;

    readonly Node selectFrame;

    public AvatarItem(int avatarNo, Action<AvatarItem> onTap) : base(new Node(), onTap: null)
    {
        (this.avatarNo, Name, Size) = (avatarNo, $"Avatar {avatarNo}", new(Side));
        // Hooked up here because the handler needs this cell, which cannot be passed to the base
        // constructor.
        Tapped += () => onTap(this);
        Face.Add(
            photo = new Photo { Inset = 14, Placeholder = Photo.DefaultAvatar },
            selectFrame = new Box
            {
                Inset = 0,
                Radius = Box.Round,
                Color = Color.Clear,
                RimColor = Palette.Green,
                RimWidth = 9,
                Active = false,
                Children =
                [
                    new Box
                    {
                        Size = new(58),
                        Anchor = new(0.84f, 0.16f),
                        Radius = Box.Round,
                        Color = Palette.Green,
                        Children = [new Image(Glyphs.Check) { Inset = 10 }],
                    },
                ],
            });
    }

    /// <summary>Its place in the grid.</summary>
    public int avatarNo { get; }

    public Photo photo { get; }

    public bool isSelected { get => selectFrame.Active; set => selectFrame.Active = value; }

    public static Grid NewGrid() => new(Columns) { Spacing = Gap, Components = [new ReadingOrder()] };

    /// <summary>How high a grid of so many items is.</summary>
    public static float GridHeight(int count) => (count + Columns - 1) / Columns * (Side + Gap) - Gap;
}
