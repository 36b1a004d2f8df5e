namespace Lexmoor.Game;

/// <summary>A row that runs the way the current language is read. Names in it start from that side, whatever their script.</summary>
public sealed class MirroredRow : Row
{
    protected override void OnEnable()
    {
        RightToLeft = Localization.IsArabic;
        foreach (var name in Children.OfType<NameLabel>())
            name.Align = RightToLeft ? TextAlign.Right : TextAlign.Left;
    }
}
