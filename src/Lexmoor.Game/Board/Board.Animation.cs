namespace Lexmoor.Game;

// The board's entrance and exit.
public sealed partial class Board
{
    const float EntranceTime = 0.5f;
    const float CellFadeTime = 0.7f;
    const float WheelExitTime = 0.3f;

    /// <summary>How far the buttons around the wheel are from their places while they are put away.</summary>
    const float ButtonRetreat = 220;

    /// <summary>Brings the board's parts in ("Start") or puts them away ("Complete").</summary>
    public IEnumerable<Wait> BoardAnimation(string? id)
    {
        if (tileslist.Count == 0)
            yield break;
        if (id == "Start")
        {
            BringIn();
        }
        else if (id == "Complete")
        {
            PutAway();
            yield return Wait.Seconds(EntranceTime);
        }
    }

    void BringIn()
    {
        (keyProgress.Scale, puzzleTextImage.Scale) = (0, 0);
        if (IsDaily)
            SetKeyProgress();
        else
            puzzleTextImage.ScaleTo(1, EntranceTime, Ease.OutBack);
        foreach (var cell in tileslist)
        {
            cell.Scale = 0;
            cell.ScaleTo(1, EntranceTime);
        }
        (letterPanel.Active, letterCirleObject.Scale, letterPanel.Scale) = (true, 0, 0);
        ScaleWheel(1, EntranceTime, Ease.OutBack);
        SlideButtons(from: ButtonRetreat, to: 0, opacity: 1);
    }

    void PutAway()
    {
        CancelSwipe();
        foreach (var cell in tileslist)
            cell.FadeTo(0, CellFadeTime, Ease.OutCubic);
        ScaleWheel(0, WheelExitTime, Ease.OutQuad);
        keyProgress.ScaleTo(0, 0);
        puzzleTextImage.ScaleTo(0, EntranceTime, Ease.OutCubic);
        SlideButtons(from: 0, to: ButtonRetreat, opacity: 0);
    }

    void SetKeyProgress()
    {
        puzzleTextImage.StopTweens();
        keyProgress.keyNumber = Prefs.GetInt(PrefKeys.KeyProgressNumber);
        keyProgress.ScaleTo(1, EntranceTime);
    }

    void ScaleWheel(float scale, float seconds, Ease ease)
    {
        letterCirleObject.ScaleTo(scale, seconds, ease);
        letterPanel.ScaleTo(scale, seconds, ease);
    }

    /// <summary>
    /// The buttons come in from beyond the screen's sides to the column of the reference width, beside the wheel, however
    /// wide the screen is.
    /// </summary>
    void SlideButtons(float from, float to, float opacity)
    {
        var column = MathF.Max(0, (Width - SceneTree.ReferenceSize.X) / 2);
        bottomButtons.StopTweens();
        bottomButtons.Sides = column - from;
        bottomButtons.Animate(from, to, EntranceTime, retreat => bottomButtons.Sides = column - retreat, Ease.OutBack);
        bottomButtons.FadeTo(opacity, EntranceTime);
    }
}
