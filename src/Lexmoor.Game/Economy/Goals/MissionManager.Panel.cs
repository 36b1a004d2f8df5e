namespace Lexmoor.Game;

public sealed partial class MissionManager
{
    const float ScaleTime = 0.5f;

    readonly Countdown timerText;
    readonly Caption descriptionText;
    readonly Chip yourMissionPoint;
    readonly MissionTrack track;
    Sequence? opening;

    public MissionManager()
    {
        instance = this;
        Window = new Panel(Texts.MissionTitle, HidePanel)
        {
            Height = 1290,
            Children =
            [
                new Medallion(Pictures.Butterfly, diameter: 300) { Top = 110 },
                yourMissionPoint = new Chip(Style.Heading.Light, Palette.Green) { FromTop = 410 },
                descriptionText = new Caption(Style.Body) { Sides = 80, Top = 470, Height = 190 },
                track = new MissionTrack { Top = 690 },
                timerText = new Countdown { FromTop = 1010 },
                new PillButton(Texts.MissionPlay, Palette.Green, OnPlayButtonClicked) { Name = "PlayMission", Bottom = 80 },
            ],
        };
    }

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

    public override void OnBackKey() => HidePanel();

    IEnumerable<Wait> ShowPanel()
    {
        yield return Wait.Until(DailyQuest.MainScreenIsFree);
        if (missionDB is not [var first, ..])
            yield break;
        Open(seconds: ScaleTime);
        descriptionText.Text = Localization.Shaped(Texts.MissionDescription.With(first.mission_count));
        yourMissionPoint.Text = missionPoint.ToText();
        track.Show(from: 0, fillTime: 1);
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
