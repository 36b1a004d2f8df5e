/*
 * Opens the mission window from a sequence that waits for a free main screen, then fills the
 * window from the stored mission.
 */
namespace Lexmoor.Game;

// When the window opens, and what it shows.
public sealed partial class MissionManager
{
    const float ScaleTime = 0.5f;
    const float FillTime = 1;

    Sequence? opening;

    public void CallMissionPanel()
    {
        Sfx.instance.click();
        CallWithoutSfx();
    }

    public void CallWithoutSfx()
    {
        if (!IsOpen && opening is not { IsRunning: true })
            opening = Run(ShowPanel());
    }

    IEnumerable<Wait> ShowPanel()
    {
        yield return Wait.Until(DailyQuest.MainScreenIsFree);
        // Checked after the wait, since GetMission may have emptied the tiers in the meantime.
        if (missionDB is not [var first, ..])
            yield break;
        Open(seconds: ScaleTime);
        descriptionText.Text = Localization.Shaped(Texts.MissionDescription.With(first.mission_count));
        yourMissionPoint.Text = missionPoint.ToText();
        track.Show(from: 0, FillTime);
        // When the countdown ends, the mission stops being ready, and CompletedMission then
        // returns without reporting it.
        timerText.Start(CheckEpochEnd(), onEnded: () => missionIsReady = false);
    }

    void OnPlayButtonClicked()
    {
        HidePanel();
        GameManager.instance.OnPlayButtonClicked();
    }

    void HidePanel()
    {
        Sfx.instance.click();
        Close(ScaleTime);
    }
}
