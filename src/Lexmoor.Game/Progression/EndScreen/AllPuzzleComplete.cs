/*
 * Builds a popup whose frame and Continue button are made once, while its buttons for other games
 * are rebuilt from the settings at each Show. Both the panel's close action and Continue end in
 * the same method, which runs the callback that the last Show stored.
 */
namespace Lexmoor.Game;

/// <summary>Congratulates on the last puzzle, and links to the other games that the settings name.</summary>
public sealed class AllPuzzleComplete : Popup
{
    const int OtherGameCount = 3;
    const float Margins = 200;

    readonly Column content, grid;
    Action? onClosed;

    public AllPuzzleComplete()
    {
        instance = this;
        content = new Column
        {
            Top = 120,
            Spacing = 44,
            Children =
            [
                new Medallion(Pictures.Trophy),
                new Caption(Style.Body, Texts.AllPuzzlesSolved) { Size = new(720, 240) },
                grid = new Column { Spacing = 30 },
                new PillButton(Texts.Continue, Palette.Green, HideOtherGamesPopUp) { Name = "Continue" },
            ],
        };
        Window = new Panel(Texts.Congratulations, HideOtherGamesPopUp) { Children = [content] };
    }

    public static AllPuzzleComplete instance { get; private set; } = null!;

    public void Show(Action onClosed)
    {
        this.onClosed = onClosed;
        grid.DestroyChildren();
        // A number with a null or empty address gets no button, so gaps are allowed: with only
        // links 1 and 3 set, the buttons for 1 and 3 appear.
        grid.Add([.. Enumerable.Range(1, OtherGameCount).Where(number => !string.IsNullOrEmpty(AddressOf(number))).Select(Tile)]);
        grid.Active = grid.Children.Count > 0;
        Window.Height = content.Height + Margins;
        Open();
    }

    static string? AddressOf(int number) => Configuration["links:otherGame" + number.ToText()];

    static void OtherGames(int number) => Links.OpenOrExplain(AddressOf(number));

    static PillButton Tile(int number) =>
        new(Texts.OtherGame.With(number), Palette.Blue, () => OtherGames(number)) { Name = "OtherGame", Height = 110 };

    void HideOtherGamesPopUp()
    {
        // Closes first, so the callback runs when this popup has already been told to go.
        Close();
        onClosed?.Invoke();
    }
}
