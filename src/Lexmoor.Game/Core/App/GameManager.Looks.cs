namespace Lexmoor.Game;

// The backgrounds of the board, and the colour themes of the buttons.
public sealed partial class GameManager
{
    /// <summary>By theme number. A landscape adapts to any shape, so phones and tablets share them.</summary>
    public Landscape[] bgFree { get; } = [.. Landscapes.Themes];

    /// <summary>The pictures that can stand for theme 0, by the remote value that chooses among them.</summary>
    public IReadOnlyList<Landscape> bgAB => Landscapes.DefaultVariants;

    /// <summary>Cells take their look from it whenever their screen is filled.</summary>
    public ColorTheme Skin { get; private set; } = ColorTheme.Of(0);

    public void ChangeTheme(int theme)
    {
        Skin = ColorTheme.Of(theme);
        playButton.Fill = Skin.Play;
        var puzzle = Board.instance;
        Box[] faces = [header.menuImage, puzzle.shuffleButton.Face, puzzle.videoButton.Face, puzzle.letterHintButton.Face];
        foreach (var face in faces)
            face.Color = Skin.Round;
    }

    void ChooseBackground()
    {
        Log.Debug($"Background variant: {RemoteConfigManage.backgroundAB}, fetched: {RemoteConfigManage.remoteFetchIsCompleted}");
        if (RemoteConfigManage.remoteFetchIsCompleted)
            bgFree[0] = bgAB.ElementAtOrDefault(RemoteConfigManage.backgroundAB) ?? bgFree[0];

        var stored = Prefs.GetInt(PrefKeys.BackgroundSelected);
        var theme = Math.Clamp(stored, 0, bgFree.Length - 1);
        if (theme != stored)
            Prefs.SetInt(PrefKeys.BackgroundSelected, theme);
        ThemeScene.instance.selectedThemeNo = theme;
        header.bgImage.Picture = bgFree[theme];
    }
}
