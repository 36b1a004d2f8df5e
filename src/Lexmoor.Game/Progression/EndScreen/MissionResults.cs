/*
 * Counts the round's caught butterflies into the mission total, then hands out the gifts that
 * total has earned. Show stores the callback and runs ShowMissionPanel, which sets the widgets to
 * the total before the round, waits while ButterFlyMoveToTarget raises it by one point per
 * landing, and then opens the award panel tier by tier. The continue button stays at scale 0 until
 * that is over. Tapping it hides the node and invokes the stored callback.
 */
namespace Lexmoor.Game;

/// <summary>Comes before the congratulation during a mission: counts the butterflies in and hands out gifts.</summary>
sealed class MissionResults : Node
{
    const float HeightWithoutRanking = 700;
    const float FlightTime = 0.5f;

    readonly Panel sheet;
    readonly Countdown missionTimerText;
    readonly Image butterflyImage;
    readonly Caption missionCurrentPointText;
    readonly Chip userEventPoint;
    readonly MissionTrack track;
    readonly MissionLeaderBoard ranking;
    readonly PillButton continueButton;
    Action? onClosed;

    public MissionResults()
    {
        Active = false;
        Add(sheet = new Panel(Texts.MissionTitle, onClose: null)
        {
            Y = 100,
            Children =
            [
                missionTimerText = new Countdown { FromTop = 130 },
                missionCurrentPointText = new Caption(Style.Title) { FromTop = 290, X = -110, Size = new(160, 90) },
                butterflyImage = new Image(Pictures.Butterfly) { FromTop = 290, X = -270, Size = new(170) },
                userEventPoint = new Chip(Style.Title.Sized(72), Palette.Glow, Pictures.Butterfly) { FromTop = 290, X = 220 },
                track = new MissionTrack { Top = 410 },
                ranking = new MissionLeaderBoard { Bottom = 50 },
                continueButton = new PillButton(Texts.Continue, Palette.Green, TabToContinue)
                {
                    Name = "Continue",
                    FromBottom = -140,
                },
            ],
        });
    }

    static MissionManager Mission => MissionManager.instance;

    public void Show(int caught, Action then)
    {
        onClosed = then;
        Run(ShowMissionPanel(caught));
    }

    IEnumerable<Wait> ShowMissionPanel(int caught)
    {
        // The count starts at the total less the catch: 12 points with 5 caught start at 7. The
        // floor of 0 holds when the catch is larger than the total.
        var before = Math.Max(0, (int)Mission.missionPoint - caught);
        (Active, Scale, continueButton.Scale) = (true, 0, 0);
        ranking.Active = GameManager.instance.isOnline;
        if (ranking.Active)
            ranking.ShowRating();
        // Without the ranking the sheet is 700 high; with it, the ranking's height and a margin of
        // 40 are added.
        sheet.Height = HeightWithoutRanking + (ranking.Active ? ranking.Height + 40 : 0);
        missionTimerText.Start(Mission.CheckEpochEnd(), onEnded: () => Mission.missionIsReady = false);
        (userEventPoint.Text, missionCurrentPointText.Text) = (before.ToText(), "+" + caught.ToText());
        track.Show(from: before, fillTime: 1.5f);
        this.ScaleTo(GameManager.instance.PopupScale, 0.4f, Ease.OutBack);
        yield return Wait.Seconds(0.5f);
        // Waits for the flights and their closing pause, so that no award panel opens while
        // butterflies are still in the air.
        yield return Wait.For(Run(ButterFlyMoveToTarget(before, caught)));
        foreach (var tier in Mission.UnpaidTiers())
        {
            var reward = Mission.missionDB[tier].reward_count;
            MissionAwardPanel.instance.StartAnim(reward, tier);
            Services.GameAnalytics.LogProgressionEvent(
                ProgressionStatus.Undefined, ["MissionProgress", "getMissionReward"], reward);
            // Holds the loop until the player has closed this gift, because the tiers share one
            // award panel.
            yield return Wait.Until(() => !MissionAwardPanel.instance.IsOpen);
            yield return Wait.Seconds(0.5f);
        }
        // Reached after the last award panel has closed, or straight after the count if no tier
        // was unpaid.
        Mission.CompletedMission();
        continueButton.ScaleTo(1, 0.3f, Ease.OutBack);
    }

    IEnumerable<Wait> ButterFlyMoveToTarget(int before, int caught)
    {
        // With 7 before and 5 caught this yields 8 to 12, the totals to show as the butterflies
        // land. A catch of 0 skips to the final pause.
        foreach (var points in Enumerable.Range(before + 1, caught))
        {
            var butterfly = new Image(Pictures.Butterfly) { Size = new(100) };
            butterflyImage.Add(butterfly);
            // The lambda captures this turn's points, so a landing writes its own number even
            // though later butterflies have already taken off: flights last 0.5 s but start 0.2 s
            // apart.
            butterfly.FlyTo(userEventPoint.Icon.WorldCenter, FlightTime, Ease.InOutSine).Then(() =>
            {
                userEventPoint.Text = points.ToText();
                userEventPoint.Pulse(1.2f, 0.1f);
                butterfly.Destroy();
            });
            yield return Wait.Seconds(0.2f);
        }
        // The loop does not wait for landings, so this covers the last flight and leaves a moment
        // to read the total.
        yield return Wait.Seconds(FlightTime + 0.3f);
    }

    void TabToContinue()
    {
        // Hidden first, so that the callback runs with the results already out of the way.
        Active = false;
        onClosed?.Invoke();
    }
}
