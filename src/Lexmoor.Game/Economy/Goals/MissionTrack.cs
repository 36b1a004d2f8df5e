namespace Lexmoor.Game;

/// <summary>A mission's bar, with each tier's gift above it and the points that the gift needs below.</summary>
sealed class MissionTrack : Node
{
    const float BarWidth = 700;
    const float GiftSide = 120;

    readonly ProgressBar missionProgressBar = new() { Left = 0, Size = new(BarWidth, 44), Y = -30 };
    readonly Node markers = new() { Inset = 0 };

    public MissionTrack()
    {
        Size = new(BarWidth + GiftSide / 3, 240);
        Add(missionProgressBar, markers);
    }

    /// <summary>The gift of each tier.</summary>
    public static IReadOnlyList<GiftWrap> giftSprites { get; } = [GiftWrap.Green, GiftWrap.Blue, GiftWrap.Purple];

    /// <summary>Shows the current mission, and fills the bar up to its points.</summary>
    public void Show(float from, float fillTime)
    {
        var mission = MissionManager.instance;
        var goal = Math.Max(mission.Goal, 1f);
        missionProgressBar.FillAmount = from / goal;
        missionProgressBar.FillTo(mission.missionPoint / goal, fillTime, Ease.InOutSine);
        markers.DestroyChildren();
        foreach (var (index, tier) in mission.missionDB.Index())
        {
            // Tiers that lie close together are spread out, so that their gifts do not overlap.
            var room = GiftSide * (mission.missionDB.Count - 1 - index);
            var least = index == 0 ? 0 : markers.Children[^1].X + GiftSide;
            var x = Math.Min(Math.Max(BarWidth * tier.mission_count / goal, least), BarWidth - room);
            markers.Add(Marker(index, tier.mission_count, reached: mission.missionPoint >= tier.mission_count, x));
        }
    }

    static Node Marker(int tier, int points, bool reached, float x) => new()
    {
        FromLeft = x,
        Children =
        [
            new Image(giftSprites[tier].Whole) { Size = new(GiftSide), Y = 62 },
            new Box
            {
                Active = reached,
                Position = new(40, 28),
                Size = new(56),
                Radius = Box.Round,
                Color = Palette.Green,
                RimColor = Palette.Paper,
                RimWidth = 4,
                Children = [new Image(Glyphs.Check) { Inset = 10 }],
            },
            new Caption(Style.Tag.Sized(40), points.ToText()) { Size = new(GiftSide, 56), Y = -90 },
        ],
    };
}
