/*
 * Swipes words on a running board and checks what the player gets for them: filled cells, praise,
 * credit for extra words, sounds and shaking buttons. Each test starts its own game through
 * GameDriver, takes its words from the puzzle that is open, and then reads the result from Board,
 * Prefs or the nodes on screen. Many checks depend on timing, so the waits between a swipe and its
 * assertion are part of what is tested.
 */
namespace Lexmoor.Game.Tests;

public sealed class WordCheckTests
{
    /// <summary>
    /// The tests that use this puzzle need at least five grid words and one extra word from it.
    /// </summary>
    const int RichPuzzle = 420;

    [Fact]
    public void A_grid_word_fills_its_cells_once()
    {
        using var game = GameDriver.StartOnBoard();
        var word = game.GridWords[0];

        game.Swipe(word);
        game.Swipe(word);
        game.Wait(2);

        var filled = Board.instance.tileslist.Where(cell => cell.face.Color == Board.instance.bgFoundColor).ToList();
        // The cells are read in the order of the board's list, so this also proves that the
        // letters landed in the right places.
        Assert.Equal(word, string.Concat(filled.Select(cell => cell.letterText.Text)));
        Assert.All(filled, cell => Assert.True(cell.letterText.IsShown));
        // Despite its name the counter goes up by letters, so a word of five adds 5, and the
        // repeated swipe must add nothing.
        Assert.Equal(word.Length, Board.instance.noOfWordsFound);
        Assert.Equal([Localization.ToLower(word)], Dictionary.instance.holdWord);
        Assert.False(game.Shows("TypedWord"));
    }

    [Fact]
    public void Words_in_a_row_earn_rising_praise_until_a_miss()
    {
        using var game = GameDriver.StartOnBoard(RichPuzzle);
        var words = game.GridWords;
        // SingleOrDefault throws when two praises are on screen together, so each swipe also
        // proves that the earlier praise has gone or been replaced.
        string PraiseFor(string word)
        {
            game.Swipe(word);
            return game.Shown<CurvedText>().SingleOrDefault()?.Text ?? "";
        }

        // Select is lazy: the four swipes are made in order while the assertion reads the
        // sequence. The first word earns nothing, and praise begins with the second in a row.
        Assert.Equal(["", Texts.Sweet, Texts.Splendid, Texts.Awesome], words.Take(4).Select(PraiseFor));
        // A single letter is no word and so counts as the miss that ends the run; the fifth word
        // then starts again without praise.
        game.Swipe(words[0][..1]);
        Assert.Equal("", PraiseFor(words[4]));
    }

    [Fact]
    public void An_extra_word_counts_once_towards_the_reward_and_the_daily_goal()
    {
        using var game = GameDriver.StartOnBoard(RichPuzzle, prefs: stored =>
        {
            stored.SetString("DailyGoalType", "extra_words");
            stored.SetInt("DailyGoalQuestCount", 5);
        });

        game.Swipe(game.ExtraWords[0]);
        game.Swipe(game.ExtraWords[0]);

        Assert.True(game.ShowsText($"1/{game.ExtraWords.Count}"));
        Assert.Equal((1, 1f), (Prefs.GetInt("currentExtraWords"), Prefs.GetFloat("DailyGoalProgress")));
        // An extra word is not in the grid, so it must leave the cells alone.
        Assert.Equal(0, game.FoundCells);
    }

    [Fact]
    public void An_extra_word_found_again_sounds_twice()
    {
        using var game = GameDriver.StartOnBoard(RichPuzzle);
        game.Swipe(game.ExtraWords[0]);
        game.Sounds.Clear();

        game.Swipe(game.ExtraWords[0]);

        Assert.Equal(2, game.Sounds.Count(sound => sound == "sfxWordAlreadyFound"));
    }

    [Fact]
    public void Praise_comes_as_the_letters_take_off_and_plays_to_its_end_through_the_next_swipe()
    {
        using var game = GameDriver.StartOnBoard(RichPuzzle);
        game.Swipe(game.GridWords[0]);
        var word = game.GridWords[1];
        var before = game.FoundCells;
        game.Drag(game.PathOf(word));
        game.WaitUntil(() => game.Shown<CurvedText>().Any(), 1);
        // Not all letters have landed yet, which shows that the praise did not wait for them.
        Assert.True(game.FoundCells < before + word.Length);
        game.WaitUntil(() => !Board.instance.IsWordInFlight);

        game.PointerDown(game.PathOf(game.GridWords[2])[0]);
        game.Wait(0.2f);

        Assert.Equal(Texts.Sweet, Assert.Single(game.Shown<CurvedText>()).Text);
        game.Wait(1.5f);
        Assert.Empty(game.Shown<CurvedText>());
    }

    [Fact]
    public void A_new_swipe_is_not_cleared_by_the_fading_of_the_last()
    {
        using var game = GameDriver.StartOnBoard();
        var letter = Board.instance.letters[0];
        // A tap on one letter is a finished swipe that finds nothing, so its text and strip begin
        // to fade. The press that follows is held, and the old fade must not wipe what it shows.
        game.TapAt(letter.WorldPosition);
        game.Wait(1.2f);

        game.PointerDown(letter.WorldPosition);
        game.Wait(2);

        Assert.Equal((letter.letter, 1f), (Board.instance.userWordText.Text, Board.instance.typingLineBackground.Opacity));
    }

    [Fact]
    public void The_strip_eases_its_scale_and_opacity_together_and_then_says_so()
    {
        using var game = GameDriver.Start(progress: 23);
        var (strip, ended) = (new Line(), false);
        Stage.Root.Add(strip);

        strip.anim(targetScale: 2, targetAlpha: 0, dur: 4, () => ended = true);

        game.Wait(1);
        // A quarter of the way through, the easing has covered about 0.16 of the distance: scale 1
        // + 0.16 and opacity 1 - 0.16. A linear run would give 1.25 and 0.75.
        Assert.Equal((1.16, 0.84, false), (Math.Round(strip.Scale, 2), Math.Round(strip.Opacity, 2), ended));
        game.Wait(3.1f);
        Assert.Equal((2, 0, true), (strip.Scale, strip.Opacity, ended));
    }

    [Theory]
    [InlineData(2, false, false)]
    [InlineData(3, true, false)]
    [InlineData(6, false, true)]
    public void A_run_of_misses_shakes_the_shuffle_button_and_then_the_hint(int misses, bool shuffleShakes, bool hintShakes)
    {
        using var game = GameDriver.StartOnBoard();
        var (shuffle, hint) = (Board.instance.shuffleButton, Board.instance.letterHintButton);

        for (var miss = 0; miss < misses; miss++)
        {
            // Waiting before the swipe, not after it, lets the check below come soon after the
            // last miss, while its shake still runs.
            game.Wait(1);
            game.Swipe(game.GridWords[0][..1]);
        }
        game.Wait(0.1f);

        Assert.Equal((shuffleShakes, hintShakes), (IsShaking(shuffle), IsShaking(hint)));

        // At rest the centre and the position of these buttons coincide to within one unit, so a
        // larger gap means a shake.
        static bool IsShaking(Node node) => Vector2.Distance(node.WorldCenter, node.WorldPosition) > 1;
    }
}
