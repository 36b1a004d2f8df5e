namespace Lexmoor.Game;

/// <summary>What stands in the place of a list that has nothing to show: a picture, a sentence and perhaps a button.</summary>
public sealed class Notice : Column
{
    public Notice(Picture picture, TextKey message, PillButton? button = null)
    {
        (Spacing, Active) = (44, false);
        Add(new Medallion(picture, diameter: 280), new Caption(Style.Body, message) { Width = 720 });
        if (button is not null)
            Add(button);
    }
}
