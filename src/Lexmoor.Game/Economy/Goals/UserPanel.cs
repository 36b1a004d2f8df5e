namespace Lexmoor.Game;

/// <summary>
/// One row of a mission's ranking: the place (a medal for the first three, a numbered disc after), the player's picture and
/// name, the butterflies caught and the gift that they are worth.
/// </summary>
sealed class UserPanel : Row
{
    const float PictureSide = 84;

    static readonly Picture[] Medals = [Pictures.MedalGold, Pictures.MedalSilver, Pictures.MedalBronze];

    public UserPanel(int rank, string name, Picture face, int point, bool isOwner)
    {
        (Size, Spacing, RightToLeft) = (new(780, 108), 16, Localization.IsArabic);
        var tier = Math.Max(0, MissionManager.instance.missionDB.Count(tier => point >= tier.mission_count) - 1);
        Add(
            isOwner
                ? new Card { Inset = 0, Color = Palette.Glow, RimColor = Palette.Amber, RimWidth = 4 }
                : new Card { Inset = 0 },
            rank <= Medals.Length
                ? new Image(Medals[rank - 1]) { Size = new(PictureSide) }
                : new Box
                {
                    Size = new(PictureSide - 8),
                    Radius = Box.Round,
                    Color = isOwner ? Palette.Amber : Palette.PaperEdge,
                    Children = [new Caption(Style.Heading.Sized(40), rank.ToText()) { Inset = 0, Color = isOwner ? Palette.Paper : Palette.Ink }],
                },
            new Box
            {
                Size = new(PictureSide),
                Radius = Box.Round,
                Color = Palette.Glow,
                Children = [new Image(face) { Inset = 6 }],
            },
            new Caption(Style.Body.Sized(40), name) { Size = new(300, PictureSide), Align = TextAlign.Start },
            new Chip(Style.Heading.Sized(40), Palette.Glow, Pictures.Butterfly) { Text = point.ToText() },
            new Image(MissionTrack.giftSprites[tier].Whole) { Size = new(PictureSide) });
    }
}
