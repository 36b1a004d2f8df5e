/*
 * Checks sizes, colours and movements on the board, from the letters of the wheel to the flight of
 * a found word into the grid. Size rules are tested directly through Letter.SizesFor; the rest
 * plays a real game through the driver and reads the nodes of Board.instance. Many checks depend
 * on the moment, so the state is sampled during a press, right after a release or frame by frame
 * while IsWordInFlight holds.
 */
namespace Lexmoor.Game.Tests;

public sealed class BoardLookTests
{
    /// <summary>The wheel's sizes are given for a ring of radius 250; ours is 244.</summary>
    const float Ring = 244 / 250f;

    /// <summary>
    /// The sizes are written for the ring of 250 and scaled by 0.976: four English letters get a
    /// font of 175.68 and discs of 219.6. The same count can give other sizes in another language,
    /// as six letters do in English and Russian.
    /// </summary>
    [Theory]
    [InlineData(Languages.English, 4, 180, 225)]
    [InlineData(Languages.English, 6, 160, 215)]
    [InlineData(Languages.Turkish, 7, 150, 210)]
    [InlineData(Languages.Russian, 6, 120, 185)]
    [InlineData(Languages.Russian, 7, 110, 175)]
    public void Wheel_letters_and_their_discs_shrink_as_the_wheel_fills(string language, int letters, float font, float disc) =>
        Assert.Equal((font * Ring, disc * Ring), Letter.SizesFor(language, letters));

    [Fact]
    public void An_Arabic_wheel_shrinks_its_letters_but_keeps_its_discs()
    {
        // Only the font follows the number of letters here; the disc stays at ArabicDiameter for
        // both five and seven.
        Assert.Equal((110 * Ring, Letter.ArabicDiameter), Letter.SizesFor(Languages.Arabic, 5));
        Assert.Equal((90 * Ring, Letter.ArabicDiameter), Letter.SizesFor(Languages.Arabic, 7));
    }

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Russian)]
    [InlineData(Languages.Arabic)]
    public void A_new_wheel_wears_its_sizes_and_fades_in_from_clear(string language)
    {
        using var game = GameDriver.Start(progress: 23, language);
        game.Tap("Play");
        // Waits just until the letters exist, so that the next check catches them early in their
        // fade, while their alpha is below a half.
        game.WaitUntil(() => Board.instance.letters.Count > 0);
        var letters = Board.instance.letters;
        var (font, disc) = Letter.SizesFor(language, letters.Count);
        Assert.All(letters, letter => Assert.True(Label(letter).Color.A < 0.5f));

        game.Wait(1);

        Assert.All(letters, letter => Assert.Equal(
            (Palette.Ink, font, disc), (Label(letter).Color, Label(letter).FontSize, letter.Width)));
    }

    [Fact]
    public void A_selected_letter_eases_to_white_and_back_to_ink()
    {
        using var game = GameDriver.StartOnBoard();
        var letter = Board.instance.letters[0];

        game.PointerDown(letter.WorldPosition);
        // Read straight after the press, this would already be white if the colour jumped instead
        // of easing.
        var halfWay = Label(letter).Color;
        game.Wait(0.5f);
        var selected = Label(letter).Color;
        game.PointerUp();
        game.Wait(0.5f);

        Assert.NotEqual(Color.White, halfWay);
        Assert.Equal((Color.White, Palette.Ink), (selected, Label(letter).Color));
    }

    [Fact]
    public void A_cell_letter_is_at_most_the_cell_width_over_one_point_two()
    {
        using var game = GameDriver.StartOnBoard();

        // The font is tied to the cell width of the board in play; cells 120 wide would have
        // letters of size 100.
        Assert.All(Board.instance.tileslist, cell => Assert.Equal(Board.instance.blankLetterWidth / 1.2f, cell.letterText.FontSize));
    }

    [Theory]
    [InlineData("0")]
    [InlineData("1")]
    public void A_landscape_other_than_the_first_wears_the_default_colour_whatever_the_variant(string variant)
    {
        // Landscape 2 is stored before the game starts. Both variants must then lead to the same
        // default colour, on the line as well as on the found cell.
        using var game = GameDriver.Start(45, prepare: game => game.Settings["remoteValues:backgroundABTest"] = variant,
            prefs: stored => stored.SetInt("BackgroundSelected_English", 2));
        game.Tap("Play");

        game.Swipe(game.GridWords[0]);

        var red = ColorManager.instance.defaultColor;
        Assert.Equal((red, red), (Board.instance.curvedLineRenderer.Color, Board.instance.tileslist[0].face.Color));
    }

    [Fact]
    public void The_typed_word_is_pale_cyan_on_a_blue_strip_and_its_letters_wait_as_tiles()
    {
        using var game = GameDriver.StartOnBoard();
        // Three letters are typed and the pointer stays down, so the word is still on the strip
        // and nothing has been judged or sent flying.
        var path = game.PathOf(game.GridWords[0][..3]);

        game.PointerDown(path[0]);
        game.PointerMove(path[1]);
        game.PointerMove(path[2]);
        game.Wait(0.2f);

        var strip = Board.instance.typingLineBackground;
        Assert.Equal((Color.Hex(0xC1EFEC), new Color(0.26f, 0.52f, 0.76f)), (strip.Label.Color, strip.Background.Color));
        var copies = Board.instance.letterAnimation.Children.OfType<LetterTile>().ToList();
        // There may be more tiles than typed letters, so only the first three are read. They carry
        // the letters in typing order but stay hidden until the word takes off.
        Assert.Equal(game.GridWords[0][..3], string.Concat(copies.Take(3).Select(copy => copy.Label.Text)));
        Assert.All(copies, copy => Assert.False(copy.IsShown));
    }

    [Fact]
    public void The_cells_of_a_found_word_take_their_colour_together_after_its_letters_have_left()
    {
        using var game = GameDriver.StartOnBoard();
        var word = game.GridWords[0];
        var cells = Enumerable.Range(0, word.Length).Select(letter => Board.instance.CellOf(0, letter)).ToList();
        game.Drag(game.PathOf(word));
        // Taken right after the release, as the delay below is counted from this moment.
        var released = Clock.Time;
        Dictionary<BlankLetter, double> turned = [];

        while (Board.instance.IsWordInFlight)
        {
            game.Frame();
            // TryAdd keeps the first time at which a cell is seen in the found colour; later
            // frames do not overwrite it.
            foreach (var cell in cells.Where(cell => cell.face.Color == Board.instance.bgFoundColor))
                turned.TryAdd(cell, Clock.Time);
        }

        Assert.Equal(cells.Distinct().Count(), turned.Count);
        // One distinct time means that the cells turned in the same frame. The delay grows by 0.13
        // s a letter, so a word of five turns between 0.63 and 0.75 s after the release.
        var when = Assert.Single(turned.Values.Distinct()) - released;
        Assert.InRange(when, 0.13 * word.Length - 0.02, 0.13 * word.Length + 0.1);
    }

    [Fact]
    public void The_letters_leave_the_typed_word_one_at_a_time_each_from_its_own_place()
    {
        using var game = GameDriver.StartOnBoard();
        // The longest word gives the most departures to check.
        var word = game.GridWords.OrderByDescending(word => word.Length).First();
        game.Drag(game.PathOf(word));
        var strip = Board.instance.typingLineBackground;
        var copies = Board.instance.letterAnimation.Children.OfType<LetterTile>().Take(word.Length).ToList();
        List<LetterTile> seen = [];

        while (Board.instance.IsWordInFlight && seen.Count < word.Length)
        {
            // Keeps the tiles that have become visible since the last look. Tiles seen before are
            // left out, so each is measured only in its first visible frame, before it has moved
            // far from the strip.
            var leaving = copies.Where(copy => copy.IsShown && copy.Opacity > 0).Except(seen).ToList();
            Assert.True(leaving.Count <= 1, $"{leaving.Count} letters appear together");
            foreach (var copy in leaving)
            {
                // In its first frame a letter is still one of the typed word: on the strip, no taller than its text.
                Assert.InRange(copy.WorldCenter.X, strip.WorldCenter.X - strip.Width / 2, strip.WorldCenter.X + strip.Width / 2);
                Assert.InRange(copy.WorldCenter.Y, strip.WorldCenter.Y - strip.Height / 2, strip.WorldCenter.Y + strip.Height / 2);
                Assert.True(copy.Height * copy.WorldScale <= strip.Height, $"{copy.Label.Text} takes off as a tile");
                seen.Add(copy);
            }
            game.Frame();
        }

        // The tiles were noted in the order they left, so this checks both that none was missed
        // and that they went in reading order.
        Assert.Equal(word, string.Concat(seen.Select(copy => copy.Label.Text)));
    }

    [Fact]
    public void A_released_letter_lets_its_disc_shrink_away_instead_of_dropping_it()
    {
        using var game = GameDriver.StartOnBoard();
        var word = game.GridWords[0];
        var path = game.PathOf(word);
        // The wheel letters are found by comparing positions with the points of the path, so this
        // must happen while they are at rest there.
        var held = Board.instance.letters.Where(letter => path.Contains(letter.WorldPosition)).ToList();
        game.PointerDown(path[0]);
        foreach (var point in path[1..])
            game.PointerMove(point);
        game.Wait(0.1f);
        // The boxes are collected before the release, so the later checks follow the same discs
        // and would notice one that was hidden at once. The disc has to stay the first Box among a
        // letter's children.
        var discs = held.ConvertAll(letter => letter.Children.OfType<Box>().First());
        Assert.All(discs, disc => Assert.True(disc.IsShown && disc.Opacity == 1 && disc.Scale == 1));

        game.PointerUp();
        game.Frame();

        // After a single frame the disc must be partly faded and partly shrunk, yet still shown;
        // 0.2 s later it is gone.
        Assert.All(discs, disc => Assert.True(disc.IsShown && disc.Opacity is > 0 and < 1 && disc.Scale < 1));
        game.Wait(0.2f);
        Assert.All(discs, disc => Assert.False(disc.IsShown));
    }

    [Fact]
    public void The_bulb_keeps_its_look_while_a_word_flies_and_ignores_a_press_meanwhile()
    {
        using var game = GameDriver.StartOnBoard();
        var bulb = Board.instance.letterHintButton;
        var coins = User.coins;
        game.Drag(game.PathOf(game.GridWords[0]));

        Assert.True(Board.instance.IsWordInFlight);
        Assert.False(bulb.Interactable);
        Assert.Equal(1, bulb.Icon.Opacity);
        game.TapAt(bulb.WorldCenter);
        game.WaitUntil(() => !Board.instance.IsWordInFlight);
        // Coins are compared after the flight has ended, so a press that was merely put off until
        // then would be caught too.
        Assert.Equal(coins, User.coins);
        Assert.True(bulb.Interactable);
    }

    /// <summary>
    /// Single throws unless a letter has exactly one Caption, so giving letters a second one breaks
    /// the tests that use this.
    /// </summary>
    static Caption Label(Letter letter) => letter.Children.OfType<Caption>().Single();
}
