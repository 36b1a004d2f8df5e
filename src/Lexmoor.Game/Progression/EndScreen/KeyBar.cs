/*
 * Shows a count of keys in three ways: a row of pictures, a text and a bar. Each call builds the
 * row anew, and a key just earned is then animated together with the bar. The count is only
 * displayed here, and the caller stores it.
 */
namespace Lexmoor.Game;

/// <summary>The keys collected towards the chest, over a bar.</summary>
sealed class KeyBar : Node
{
    const float LandingTime = 0.4f;

    readonly Row keyRow;
    readonly ProgressBar dailyProgressBar;
    readonly Caption dailyProgressText;

    public KeyBar()
    {
        Size = new(780, 140);
        Add(
            keyRow = new Row { Left = 0, Top = 0, Width = 640, Spacing = 32 },
            dailyProgressBar = new ProgressBar { Left = 0, Bottom = 0, Size = new(640, 28), FillColor = Palette.Amber },
            dailyProgressText = new Caption(Style.Title) { Right = 0, Size = new(120, 80) });
    }

    /// <summary>Shows the keys held. One that was just <paramref name="earned"/> drops into its place.</summary>
    public void DailyButtonFill(int keys, bool earned)
    {
        keyRow.DestroyChildren();
        for (var i = 0; i < Chest.KeysNeeded; i++)
            keyRow.Add(new Image(i < keys ? Pictures.Key : Pictures.KeyEmpty) { Size = new(96) });
        dailyProgressText.Text = $"{keys.ToText()}/{Chest.KeysNeeded.ToText()}";
        // The bar starts one key short if one was just earned: with 3 of 5 keys it stands at 0.4
        // and later fills to 0.6.
        dailyProgressBar.FillAmount = (earned ? keys - 1f : keys) / Chest.KeysNeeded;
        if (!earned)
            return;
        // An earned key needs a count from 1 to KeysNeeded, since the newest key sits at index
        // keys - 1.
        var key = keyRow.Children[keys - 1];
        (key.Scale, key.Opacity) = (3, 0);
        key.FadeTo(1, LandingTime / 2).Delay(LandingTime);
        key.ScaleTo(1, LandingTime, Ease.OutBounce).Delay(LandingTime);
        dailyProgressBar.FillTo((float)keys / Chest.KeysNeeded, LandingTime).Delay(LandingTime);
    }
}
