/*
 * Maps a tutorial's number to its hide call; an unknown number, or a case whose guard fails, does
 * nothing.
 */
namespace Lexmoor.Game;

/// <summary>Closes a tutorial by its number, if it is ready to be closed.</summary>
public static class CloseActivePanel
{
    public const int WordTutorial = 1;
    public const int HintAndShuffleBanner = 2;
    public const int ExtraWordsBanner = 3;

    public static void DeactivatePanel(int tutorial)
    {
        switch (tutorial)
        {
            case WordTutorial when GameManager.instance.userInteractionEnabled:
                TutorialWord.instance.HideTutorial();
                break;
            case HintAndShuffleBanner:
                Tutorial2.instance.Hide();
                break;
            // The pattern also fails on a null instance, so completion is logged only while the
            // banner is open in its second part.
            case ExtraWordsBanner when Tutorial3.instance is { part2active: true, IsOpen: true }:
                AnalyticExtension.LogTutorialComplete();
                Tutorial3.instance.Hide();
                break;
        }
    }
}
