namespace Lexmoor.Game;

/// <summary>Lets the player choose the picture in the side menu. However it is closed, the ticked one is kept.</summary>
public sealed class AvatarSelectionWindow : Popup
{
    const float AboveGrid = 120;
    const float BelowGrid = 260;

    readonly AvatarSelection avatar;

    public AvatarSelectionWindow()
    {
        instance = this;
        Window = new Panel(Texts.YourPicture, Hide)
        {
            Children =
            [
                avatar = new AvatarSelection { Sides = 40, Top = AboveGrid, Bottom = BelowGrid },
                new PillButton(Texts.Ok, Palette.Green, Hide) { Name = "Confirm", Bottom = 80 },
            ],
        };
    }

    /// <summary>Raised on closing, when the choice has been stored.</summary>
    public static event Action? OnAvatarChanged;

    public static AvatarSelectionWindow instance { get; private set; } = null!;

    public void Show()
    {
        Window.Height = AboveGrid + AvatarItem.GridHeight(avatar.ItemCount) + BelowGrid;
        Open();
        avatar.ShowAvatarSelect();
    }

    public void Hide()
    {
        avatar.HideAvatarSelect();
        Close(ease: Ease.OutExpo);
        OnAvatarChanged?.Invoke();
    }

    internal static void Reset() => OnAvatarChanged = null;
}
