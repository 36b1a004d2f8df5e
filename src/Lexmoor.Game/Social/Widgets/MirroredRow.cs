namespace Lexmoor.Game;

/// <summary>A row that runs the way the current language is read. Names of any script start from that side.</summary>
public sealed class MirroredRow : Row
{
    protected override void OnEnable()
    {
        RightToLeft = Localization.IsArabic;
        foreach (var name in Children.OfType<NameLabel>())
            name.Align = RightToLeft ? TextAlign.Right : TextAlign.Left;
    }
}
