namespace Lexmoor.Game;

// The word above the wheel, while it is swiped and while its result shows.
public sealed partial class Board
{
    const float PitchPerLetter = 0.15f;
    const float TypedWordChange = 0.1f;
    const float TypedWordHold = 1;
    const float TypedWordFade = 0.5f;
    const float ExtraWordSwell = 1.2f;
    const float ExtraWordSwellTime = 0.5f;

    static readonly Color MissColor = new(0.9f, 0.2f, 0.23f);

    Sequence? typedWordExit;

    public static string Reverse(string s) => string.Concat(s.Reverse());

    /// <summary>The letters of the swipe have changed.</summary>
    internal void UpdateWordText()
    {
        wordTrainShow();
        userWordText.Text = Spell(userLettersList);
        Sfx.instance.audioSfx.Pitch = 1 + PitchPerLetter * (userLettersList.Count - 1);
    }

    /// <summary>Shows the strip afresh, whatever the last word's result is still doing to it.</summary>
    void wordTrainShow()
    {
        typedWordExit?.Stop();
        foundWordPopUp.ResetFoundLetter();
        typingLineBackground.StopTweens();
        typingLineBackground.Paint(bgFoundColor, Color.White);
        (typingLineBackground.Active, typingLineBackground.Opacity) = (true, 1);
        typingLineBackground.ScaleTo(1, TypedWordChange);
    }

    void wordTrainHide()
    {
        typedWordExit?.Stop();
        typingLineBackground.StopTweens();
        (typingLineBackground.Active, typingLineBackground.Scale, userWordText.Text) = (false, 0, "");
    }

    void ShowResult(WordCheckResult result)
    {
        switch (result)
        {
            case WordCheckResult.Miss:
                Sfx.instance.wordNotFound();
                typingLineBackground.Paint(Palette.Paper, MissColor);
                ShakeSideways(typingLineBackground);
                break;
            case WordCheckResult.NewWord:
                Sfx.instance.wordFound();
                break;
            case WordCheckResult.NewExtraWord:
                Sfx.instance.extraWordFound();
                typingLineBackground.Paint(Palette.Gold, Palette.Ink);
                typingLineBackground.Pulse(ExtraWordSwell, ExtraWordSwellTime);
                break;
            case WordCheckResult.AlreadyFound:
                if (MessageDialog.activePanel is null)
                    Sfx.instance.wordAlreadyFound();
                ShakeSideways(typingLineBackground);
                break;
        }
        typedWordExit?.Stop();
        typedWordExit = Run(DestroyLetter());
    }

    /// <summary>Lets the result be read, and then clears the typed word.</summary>
    IEnumerable<Wait> DestroyLetter()
    {
        yield return Wait.Seconds(TypedWordHold);
        yield return Wait.For(typingLineBackground.FadeTo(0, TypedWordFade));
        wordTrainHide();
    }

    static void ShakeSideways(Node node) => node.Shake(seconds: 0.7f, strength: new(50, 0), vibrato: 15);
}
