namespace Lexmoor.Game;

// The backgrounds of the board, and the colour themes of the buttons.
public sealed partial class GameManager
{
    static readonly (Color Play, Color Round)[] ButtonSkins = [(Palette.Green, Palette.Glass), (Palette.Amber, Palette.Ink)];

    /// <summary>By theme number. A landscape adapts to any shape, so phones and tablets share them.</summary>
    public Landscape[] bgFree { get; } = [.. Landscapes.Themes];

    /// <summary>The pictures that can stand for theme 0, by the remote value that chooses among them.</summary>
    public IReadOnlyList<Landscape> bgAB => Landscapes.DefaultVariants;

    /// <summary>Colours the main buttons. A number that names no colour theme stands for the first.</summary>
    public void ChangeTheme(int theme)
    {
        var skin = ButtonSkins[theme >= 0 && theme < ButtonSkins.Length ? theme : 0];
        playButton.Fill = skin.Play;
        foreach (var face in (Box[])[header.menuImage, Board.instance.shuffleButton.Face, Board.instance.letterHintButton.Face])
            face.Color = skin.Round;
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
