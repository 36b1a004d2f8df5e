/*
 * Builds the developer sheet, with a button for each entry of Commands, in their order, and one
 * more for screenshots. Each command button hands its own name to DevPanel, so a new entry in
 * Commands gets a button without a change here.
 */
namespace Lexmoor.Game;

public sealed partial class DeveloperPanel
{
    public DeveloperPanel()
    {
        instance = this;
        Inset = 0;
        Layer = Layers.Cover;
        devPanel = new Panel(title: null, onClose: Hide)
        {
            Height = 1040,
            Title = { Text = "DEVELOPER" },
            Children =
            [
                new Caption(Style.Note, "Version " + Device.AppVersion) { Top = 100, Left = 70 },
                userID = new Caption(Style.Note) { Top = 100, Right = 70 },
                new Grid(columns: 2)
                {
                    Top = 170,
                    Spacing = 28,
                    Children =
                    [
                        .. Commands.Keys.Select(command => CommandButton(command, () => DevPanel(command))),
                        CommandButton("ScreenShot", TakeScreenshots),
                    ],
                },
            ],
        };
        // The frame rate display and the screen capture sit beside devPanel, not inside it, so
        // Hide leaves them active.
        Add(devPanel, new FPSDisplay(), new OrvelScreenCapture());
    }

    public Node devPanel { get; }

    public Caption userID { get; }

    static PillButton CommandButton(string name, Action onTap) =>
        new(name, Palette.Blue, onTap) { Name = name, Size = new(370, 108), FontSize = 38 };

    void Hide() => devPanel.Active = false;

    void TakeScreenshots()
    {
        // The sheet has to be down before the capture starts, or it would be in the pictures.
        Hide();
        OrvelScreenCapture.instance.Run(OrvelScreenCapture.instance.ScreenShot());
    }
}
