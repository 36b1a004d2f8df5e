namespace Lexmoor.Game;

/// <summary>Today's calendar leaf on a glass disc, the size of the other round buttons beside the wheel.</summary>
public sealed class DateButton(Action onTap)
    : PressableCard(new Glass { Children = [new CalendarLeaf(LeafZoom)] }, onTap)
{
    const float LeafZoom = 0.8f;

    public CalendarLeaf Leaf => (CalendarLeaf)Face.Children[0];

    protected override float OwnWidth(float given) => RoundButton.Diameter;

    protected override float OwnHeight(float given) => RoundButton.Diameter;
}
