/*
 * Shows one key count both as the fill of a bar and as a fraction, which the keyNumber setter
 * refreshes together.
 */
namespace Lexmoor.Game;

/// <summary>The daily puzzle's bar of keys collected towards the chest.</summary>
public sealed class KeyProgress : Glass
{
    readonly ProgressBar keyProgressBar;
    readonly Caption keyProgressText;

    public KeyProgress()
    {
        Size = new(380, 96);
        Add(
            new Image(Pictures.Key) { Size = new(64), FromLeft = 56 },
            keyProgressBar = new ProgressBar
            {
                Left = 98,
                Right = 118,
                Height = 28,
                Color = Color.White.WithAlpha(0.3f),
                FillColor = Palette.Gold,
            },
            keyProgressText = new Caption(Style.Heading.Sized(42).Light) { Size = new(92, 70), Right = 20 });
    }

    /// <summary>
    /// The constructor fills in neither bar nor text, so assign this once even when the count is 0.
    /// </summary>
    public int keyNumber
    {
        get;
        set
        {
            field = value;
            // The cast forces a fractional division: were KeysNeeded 10, 4 keys would give 0.4.
            keyProgressBar.FillAmount = (float)value / Chest.KeysNeeded;
            keyProgressText.Text = $"{value.ToText()}/{Chest.KeysNeeded.ToText()}";
        }
    }
}
