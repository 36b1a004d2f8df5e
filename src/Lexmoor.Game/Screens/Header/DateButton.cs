namespace Lexmoor.Game;

/// <summary>A small calendar leaf that can be pressed.</summary>
public sealed class DateButton(Action onTap) : PressableCard(new CalendarLeaf(), onTap)
{
    public CalendarLeaf Leaf => (CalendarLeaf)Face;

    protected override float OwnWidth(float given) => CalendarLeaf.SmallSize.X;

    protected override float OwnHeight(float given) => CalendarLeaf.SmallSize.Y;
}
