/*
 * Builds the mission window and keeps the nodes that ShowPanel fills on opening: points,
 * description, track and countdown. Closing the panel runs HidePanel, while the play button hides
 * it and starts play.
 */
namespace Lexmoor.Game;

public sealed partial class MissionManager
{
    readonly Countdown timerText;
    readonly Caption descriptionText;
    readonly Chip yourMissionPoint;
    readonly MissionTrack track;

    public MissionManager()
    {
        // MissionTrack, UserPanel and MissionLeaderBoard read the mission through this, so they
        // need the manager built first.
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
}
