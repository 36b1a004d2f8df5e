namespace Lexmoor.Game;

/// <summary>One row of a mission's ranking: the place, the name, the points and the gift that they are worth.</summary>
sealed class UserPanel : Row
{
    const float PictureSide = 84;

    static readonly Picture[] Medals = [Pictures.MedalGold, Pictures.MedalSilver, Pictures.MedalBronze];

    public UserPanel(int rank, string name, int point, bool isOwner)
    {
        (Size, Spacing, RightToLeft) = (new(780, 108), 20, Localization.IsArabic);
        var tier = Math.Max(0, MissionManager.instance.missionDB.Count(tier => point >= tier.mission_count) - 1);
        Add(
            isOwner
                ? new Card { Inset = 0, Color = Palette.Glow, RimColor = Palette.Amber, RimWidth = 4 }
                : new Card { Inset = 0 },
            rank <= Medals.Length
                ? new Image(Medals[rank - 1]) { Size = new(PictureSide) }
                : new Caption(Style.Heading, rank.ToText()) { Size = new(PictureSide) },
            new Caption(Style.Tag.Sized(40), name) { Size = new(400, PictureSide) },
            new Caption(Style.Heading, point.ToText()) { Size = new(110, PictureSide) },
            new Image(MissionTrack.giftSprites[tier].Whole) { Size = new(PictureSide) });
    }
}
