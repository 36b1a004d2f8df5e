/*
 * Setting Progress turns a count of solved puzzles into a level and a percentage, then moves the
 * strip and fills the bar over the same time. SlideTo raises isSliderMoving and Arrive lowers it;
 * a value set in between waits in progressToGo, where a later one replaces it, and Arrive then
 * starts the next slide. Load has to make the icons before there is anything to show.
 */
namespace Lexmoor.Game;

/// <summary>A strip of level icons that slides to the level reached, over a bar of the whole game's progress.</summary>
public sealed class SlidingLevelProgress : Node
{
    const float ItemWidth = 334;
    const float Pitch = ItemWidth + 30;
    const int NeighboursShown = 2;
    const float UnreachedOpacity = 0.5f;
    const float SecondsPerLevel = 0.2f;
    const float ShortestSlide = 0.4f;
    const float LongestSlide = 4;

    readonly Node content = new() { FromTop = ItemWidth / 2 };
    readonly ProgressBar slider = new() { Bottom = 80 };
    readonly Chip gameProgresssInfo = new(Style.Tag.Light, Palette.Glass) { Bottom = 0 };
    readonly List<SlidingLevelProgressItem> levelItems = [];
    int? progressToGo;

    public SlidingLevelProgress()
    {
        (Sides, Height, ClipsChildren) = (0, 520, true);
        Add(content, slider, gameProgresssInfo);
    }

    public int puzzleCount { get; init; } = ProgressItem.DefaultPuzzleCount;

    public int currentlvl { get; private set; }

    public bool isSliderMoving { get; private set; }

    /// <summary>The puzzles solved. A value set while the strip slides waits until it has stopped.</summary>
    public int Progress
    {
        get;
        set
        {
            if (isSliderMoving)
            {
                progressToGo = value;
                return;
            }
            field = value;
            // The level lookup stops at the last puzzle, so 1400 solved of 1400 looks up index
            // 1399, while the percentage uses the full count.
            SlideTo(PuzzlePlace.At(Math.Min(value, puzzleCount - 1)).Level, ProgressItem.Percentage(value, puzzleCount));
        }
    }

    /// <summary>Makes an icon for each level of the catalogue and goes to the first.</summary>
    public void Load()
    {
        content.DestroyChildren();
        levelItems.Clear();
        foreach (var (index, level) in PuzzleDB.levels.Index())
            levelItems.Add(new(new TextKey(level.levelName), ItemWidth) { X = index * Pitch, Active = false });
        content.Add([.. levelItems]);
        Progress = 0;
    }

    protected override void OnStart() => Load();

    void SlideTo(int level, int percentage)
    {
        isSliderMoving = true;
        gameProgresssInfo.Text = Localization.Shaped(Texts.LevelSlider.With(percentage));
        ShowIcons(Math.Min(level, currentlvl), Math.Max(level, currentlvl), reached: level);
        // Four levels take 0.8 seconds, one is raised from 0.2 to 0.4, and 25 are cut from 5 to 4.
        var seconds = Math.Clamp(SecondsPerLevel * Math.Abs(level - currentlvl), ShortestSlide, LongestSlide);
        slider.FillTo(percentage / 100f, seconds);
        content.MoveXTo(-level * Pitch, seconds, Ease.OutCirc).Then(() => Arrive(level));
    }

    void Arrive(int level)
    {
        (currentlvl, isSliderMoving) = (level, false);
        // Runs after the flag is cleared, since ShowIcons copies it to the icons and so ends their
        // own rescaling.
        ShowIcons(level, level, reached: level);
        (var queued, progressToGo) = (progressToGo, null);
        if (queued is { } next)
            Progress = next;
    }

    void ShowIcons(int first, int last, int reached)
    {
        foreach (var (index, item) in levelItems.Index())
        {
            // Sliding from level 3 to 7 shows icons 1 to 9, and arriving narrows that to 5 to 9.
            item.Active = index >= first - NeighboursShown && index <= last + NeighboursShown;
            (item.Opacity, item.isUpdateActive) = (index > reached ? UnreachedOpacity : 1, isSliderMoving);
            // Icons at rest do not rescale themselves, so they are fitted once here.
            item.FitScale();
        }
    }
}
