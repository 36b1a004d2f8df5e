/*
 * Builds the login reward window with an empty grid, which PopulateDailyHintWindow fills at
 * opening.
 */
namespace Lexmoor.Game;

public sealed partial class DailyHintWindow
{
    readonly Grid days;
    readonly PillButton btnCollect;
    readonly Purse storeButton;
    readonly CoinGroupAnimation coinGroup;

    public DailyHintWindow()
    {
        instance = this;
        Window = new Panel(Texts.DailyRewardTitle, onClose: null)
        {
            Height = 1250,
            Children =
            [
                days = new Grid(columns: 3) { Top = 116, Spacing = 20 },
                btnCollect = new PillButton(Texts.Collect, Palette.Green, OnCollectButtonClicked)
                {
                    Name = "Collect",
                    Bottom = 70,
                },
            ],
        };
        Add(storeButton = new Purse { Active = false });
        // Speed 5 times 0.2 seconds hides the window one second after the tick ends.
        coinGroup = Attach(new CoinGroupAnimation(speed: 5));
        // Its daily check calls ShowDailyHint through instance, which is therefore set first.
        Attach(new UserTickDateManager());
    }
}
