namespace Lexmoor.Game;

/// <summary>A level's icon on a sliding strip. It grows as it nears the middle of the screen.</summary>
public sealed class SlidingLevelProgressItem : Medallion, IUpdatable
{
    const float SmallestScale = 0.7f;

    // Large enough to be read on an icon at its smallest.
    static readonly Style NameStyle = Style.Tag.Sized(MathF.Ceiling(Style.SmallestText / SmallestScale) + 1);

    public SlidingLevelProgressItem(TextKey levelName, float diameter) : base(Pictures.Star, diameter) =>
        Add(new Chip(NameStyle, Palette.Paper) { FromBottom = 0, Label = { Key = levelName } });

    public float smallScaleValue { get; init; } = SmallestScale;

    public float largeScaleValue { get; init; } = 1;

    public bool isUpdateActive { get; set; } = true;

    public void Update()
    {
        if (isUpdateActive)
            FitScale();
    }

    internal void FitScale() =>
        Scale = float.Lerp(largeScaleValue, smallScaleValue, MathF.Min(MathF.Abs(WorldPosition.X) / SceneTree.CameraUnit, 1));
}
