namespace Lexmoor.Game;

/// <summary>The board's star button. It wears the puzzle's count of extra words and the stars earned with them.</summary>
public sealed class ExtraWordsButton : RoundButton
{
    // TODO(#5): the stars and the waiting reward.
    public ExtraWordsButton(Action? onTap) : base(Pictures.Star, onTap) =>
        Add(Counter = new Chip(Style.Tag.Sized(30), Palette.Paper) { FromBottom = -12 });

    /// <summary>Found, "/", total.</summary>
    public Chip Counter { get; }
}
