/*
 * Builds the profile editor's window: name field, rule, avatar grid and confirm button. The grid
 * starts empty and the window has no height yet, as ShowEditProfile fills the one and works out
 * the other on each opening.
 */
namespace Lexmoor.Game;

public sealed partial class EditProfileScene
{
    const float AboveGrid = 340;
    const float BelowGrid = 260;

    readonly TextField inputFieldText;
    readonly Grid avatars = AvatarItem.NewGrid();

    public EditProfileScene()
    {
        instance = this;
        avatars.Top = AboveGrid;
        // MaxLength is 20, above the 10 that may be confirmed, so a long name can be typed, turns
        // red through ColorName and is refused on confirming.
        inputFieldText = new TextField(Style.Title.Sized(52).Format, Color.White)
        {
            Name = "PlayerName",
            Sides = 70,
            Top = 120,
            Height = 120,
            Radius = Box.Round,
            Color = Palette.Ink,
            MaxLength = 2 * LongestName,
        };
        inputFieldText.Edited += _ => ColorName();
        Window = new Panel(Texts.Profile, static () => LeaderBoardScene.instance.ClickedHideEditProfile())
        {
            Children =
            [
                inputFieldText,
                new Caption(Style.Note, Texts.NameRule) { Sides = 70, Top = 252, Height = 60 },
                avatars,
                new PillButton(Texts.SaveProfile, Palette.Green, ConfrimButtonClicked) { Name = "Confirm", Bottom = 80 },
            ],
        };
    }
}
