namespace Lexmoor.Game;

/// <summary>One line of a board: a medal or a rank, a picture, a name and the points.</summary>
public sealed class PeopleRow : Node
{
    const float Margin = 20;
    const float NameWidth = 436;
    const float PenRoom = 116;

    /// <param name="onEdit">Makes it the player's own row, which stands out and has a pen.</param>
    public PeopleRow(Action? onEdit = null)
    {
        (Sides, Height) = (0, onEdit is null ? 124 : 144);
        Add(
            background = new Card { Sides = Margin, Top = 0, Bottom = 0, Color = onEdit is null ? Palette.Card : Palette.Glow },
            new MirroredRow
            {
                Spacing = 20,
                Children =
                [
                    new Node
                    {
                        Size = new(116, 96),
                        Children =
                        [
                            rank = new Caption(Style.Heading) { Inset = 0, MayBeCut = true },
                            medal = new Image { Inset = 0, Active = false },
                        ],
                    },
                    avatar = new Photo { Size = new(96), Placeholder = Photo.DefaultAvatar },
                    name = new NameLabel { Size = new(onEdit is null ? NameWidth : NameWidth - PenRoom, 96) },
                    new RoundButton(Glyphs.Pencil, onEdit, diameter: 96)
                    {
                        Name = "EditProfile",
                        Fill = Palette.Blue,
                        Active = onEdit is not null,
                    },
                    new Box
                    {
                        Size = new(200, 72),
                        Radius = Box.Round,
                        Color = Palette.Paper,
                        Children = [point = new Caption(Style.Heading.Sized(40)) { Size = new(168, 72), MayBeCut = true }],
                    },
                ],
            });
    }

    public Caption rank { get; }

    public Caption point { get; }

    public NameLabel name { get; }

    public Photo avatar { get; }

    public Image medal { get; }

    public Card background { get; }

    /// <summary>It lists the player under the name and avatar that they can change.</summary>
    public bool FollowsProfile { get; init; }

    /// <summary>The first three ranks get a medal in place of their number.</summary>
    public void ShowRank(string text)
    {
        rank.Text = text;
        medal.Picture = text is "1" or "2" or "3" ? LeaderBoardScene.medals[text[0] - '1'] : null;
        (medal.Active, rank.Active) = (medal.Picture is not null, medal.Picture is null);
    }
}
