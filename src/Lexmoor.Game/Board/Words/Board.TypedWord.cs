namespace Lexmoor.Game;

// The word above the wheel, while it is swiped and while its result shows.
public sealed partial class Board
{
    const float PitchPerLetter = 0.15f;
    const float TypedWordChange = 0.1f;
    const float TypedWordHold = 1;
    const float TypedWordFade = 1;
    const float TypedWordLinger = 0.5f;
    const float ExtraWordSwell = 1.2f;
    const float ExtraWordSwellTime = 0.5f;
    const float AlreadyFoundTwist = 20;

    static readonly Color TypedWordColor = Color.Hex(0xC1EFEC);
    static readonly Color MissColor = new(0.9f, 0.2f, 0.23f);

    Sequence? typedWordExit;

    public static string Reverse(string s) => string.Concat(s.Reverse());

    /// <summary>The letters of the swipe have changed.</summary>
    internal void UpdateWordText()
    {
        foundWordPopUp.ShowLabel();
        wordTrainShow();
        currentAnimTile.Clear();
        typedWordExit?.Stop();
        userWordText.StopTweens();
        typingLineBackground.Background.StopTweens();
        (userWordText.Color, userWordText.Opacity) = (TypedWordColor, 1);
        typingLineBackground.Background.FadeTo(1, TypedWordChange);
        // Stopped with the rest, the strip's change of colour at the swipe's start carries on from here.
        ColourStrip();
        userWordText.Text = Spell(userLettersList);
        Sfx.instance.audioSfx.Pitch = 1 + PitchPerLetter * (userLettersList.Count - 1);
        GuessedLetterAnim();
    }

    /// <summary>Shows the strip afresh, whatever the last word's result is still doing to it.</summary>
    void wordTrainShow()
    {
        typingLineBackground.Active = true;
        typingLineBackground.Opacity = 1;
        typingLineBackground.ScaleTo(1, TypedWordChange);
        userWordText.RotateTo(0, 0);
    }

    void wordTrainHide()
    {
        typedWordExit?.Stop();
        typingLineBackground.StopTweens();
        typingLineBackground.Background.StopTweens();
        typingLineBackground.Background.Opacity = 1;
        (typingLineBackground.Active, typingLineBackground.Scale, userWordText.Text) = (false, 1, "");
    }

    /// <summary>A new swipe gives the strip its colour.</summary>
    void ColourStrip() => typingLineBackground.Background.ColorTo(Line.SwipingColor, TypedWordChange);

    void ShowResult(WordCheckResult result)
    {
        switch (result)
        {
            case WordCheckResult.Miss:
                Sfx.instance.wordNotFound();
                // The red word would not be seen on the blue of the swipe: it goes onto paper.
                typingLineBackground.Background.ColorTo(Palette.Paper, TypedWordChange);
                userWordText.ColorTo(MissColor, TypedWordChange);
                userWordText.Shake(seconds: 0.4f, strength: new(10, 10), vibrato: 10);
                ShakeSideways(typingLineBackground);
                break;
            case WordCheckResult.NewWord:
                Sfx.instance.wordFound();
                break;
            case WordCheckResult.NewExtraWord:
                typingLineBackground.Pulse(ExtraWordSwell, ExtraWordSwellTime);
                break;
            case WordCheckResult.AlreadyFound:
                if (MessageDialog.activePanel is null)
                    Sfx.instance.wordAlreadyFound();
                ShakeSideways(typingLineBackground);
                if (Localization.IsArabic)
                {
                    userWordText.ColorTo(Color.White, TypedWordChange);
                    userWordText.ShakeRotation(seconds: 0.1f, degrees: AlreadyFoundTwist, vibrato: 10);
                }
                break;
        }
        if (result != WordCheckResult.NewWord)
            ClearLetterCopies();
        typedWordExit?.Stop();
        typedWordExit = Run(FadeTypedWord());
    }

    /// <summary>Lets the result be read, and then clears the typed word.</summary>
    IEnumerable<Wait> FadeTypedWord()
    {
        yield return Wait.Seconds(TypedWordHold);
        userWordText.FadeTo(0, TypedWordFade);
        yield return Wait.Seconds(TypedWordLinger);
        wordTrainHide();
    }

    /// <summary>Lays the typed letters out again as tiles, unseen until a found word sends them to the grid.</summary>
    void GuessedLetterAnim()
    {
        // One tile for each letter of the wheel is made with the puzzle and reused, so that a swipe makes no garbage.
        while (letterCopies.Count < letters.Count)
        {
            var tile = new LetterTile("", blankLetterWidth) { Active = false, Components = [new LetterAnimation()] };
            letterCopies.Add(tile);
            letterAnimation.Add(tile);
        }

        var step = Localization.IsArabic ? -TakeOffSide : TakeOffSide;
        var count = userLettersList.Count;
        for (var place = 0; place < letterCopies.Count; place++)
        {
            var copy = letterCopies[place];
            copy.StopTweens();
            copy.Active = false;
            if (place >= count)
                continue;
            var letter = userLettersList[place].letter;
            if (copy.Label.Text != letter)
                copy.Label.Text = Localization.ToUpper(letter);
            copy.Position = typingLineBackground.LocalPosition + new Vector2(step * (place - (count - 1) / 2f), 0);
            copy.Scale = TakeOffSide / blankLetterWidth;
        }
    }

    /// <summary>Puts the tiles away for the next word.</summary>
    void ClearLetterCopies()
    {
        foreach (var copy in letterCopies)
        {
            copy.StopTweens();
            copy.Active = false;
        }
    }

    static void ShakeSideways(Node node) => node.Shake(seconds: 0.7f, strength: new(50, 0), vibrato: 15);
}
