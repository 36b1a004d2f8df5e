namespace Lexmoor.Game;

/// <summary>A slightly darker patch on paper that holds one row or one offer.</summary>
public class Card : Box
{
    public Card() => (Color, Radius) = (Palette.Card, 32);
}
