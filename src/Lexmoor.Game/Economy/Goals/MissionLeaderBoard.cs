namespace Lexmoor.Game;

/// <summary>Three rows of a ranking in which the player stands among nine generated rivals.</summary>
public sealed class MissionLeaderBoard : Column
{
    const int Rivals = 9;
    const int RowCount = 3;
    const int RivalNumberLimit = 1_000_000_000;

    readonly Column leaderBoardPanel = new() { Spacing = 14 };

    public MissionLeaderBoard()
    {
        Spacing = 14;
        Add(new Caption(Style.Heading, Texts.MissionRankTitle) { Size = new(760, 70) }, leaderBoardPanel);
    }

    /// <summary>The player's place and the two nearest to it, from the best down. A tie goes to the player.</summary>
    public static IEnumerable<(int Rank, int Points, bool IsOwner)> Around(int ownerPoint, IEnumerable<int> rivalPoints)
    {
        var userPoint = rivalPoints.Append(ownerPoint).OrderDescending().ToList();
        var owner = userPoint.IndexOf(ownerPoint);
        var first = Math.Clamp(owner - 1, 0, userPoint.Count - RowCount);
        return Enumerable.Range(first, RowCount).Select(place => (place + 1, userPoint[place], place == owner));
    }

    public void ShowRating()
    {
        var mission = MissionManager.instance;
        var rivalPoints = Enumerable.Range(0, Rivals).Select(_ => Dice.Range(1, mission.Goal));
        leaderBoardPanel.DestroyChildren();
        foreach (var (rank, points, isOwner) in Around((int)mission.missionPoint, rivalPoints))
        {
            var number = Dice.Range(0, RivalNumberLimit);
            var name = isOwner ? Texts.MissionOwnRow : Texts.MissionRival.With(number);
            var avatars = Photo.GetAvatars();
            var face = isOwner ? Photo.GetAvatar(User.GetPhotoUrl()) : avatars[number % avatars.Count];
            leaderBoardPanel.Add(new UserPanel(rank, name, face, points, isOwner));
        }
    }
}
