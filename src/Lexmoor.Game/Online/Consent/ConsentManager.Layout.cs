/*
 * Builds the consent window once, with two columns that take turns: the questions for a player who
 * has not accepted the terms, and the offer to withdraw for one who has. The constructor keeps the
 * switches, the analytics question's row and the agree button in fields, because the popup's
 * handlers read and change them later. ShowPanel picks the column and fits the window to it, so
 * Show calls it before the window opens.
 */
namespace Lexmoor.Game;

public sealed partial class ConsentManager
{
    const float TopMargin = 130;
    const float BottomMargin = 80;
    const float ContentWidth = 760;

    /// <summary>The terms, for a player who has not accepted them.</summary>
    readonly Column panel1;

    /// <summary>The offer to withdraw, for one who has.</summary>
    readonly Column panel2;

    readonly CustomToggle analyticsToggle = new() { Name = "AnalyticsConsent" };
    readonly CustomToggle adsToggle = new() { Name = "AdsConsent" };
    /// <summary>
    /// MarkWhatAgreeingNeeds casts this row's Parent to a Box to outline it, so the row has to stay
    /// a direct child of its card.
    /// </summary>
    readonly Row analyticsRow;
    readonly PillButton agreeButton;

    public ConsentManager()
    {
        instance = this;
        // The row of the advertising question is discarded, since only the analytics switch holds
        // back the agree button.
        panel1 = new Column
        {
            Top = TopMargin,
            Spacing = 30,
            Children =
            [
                new Caption(Style.Body.Sized(42), Texts.ConsentIntroduction) { Size = new(ContentWidth, 220) },
                Question(Texts.ConsentAnalytics, Texts.ConsentAnalyticsDetail, analyticsToggle, out analyticsRow),
                Question(Texts.ConsentAds, Texts.ConsentAdsDetail, adsToggle, out _),
                PolicyLink(),
                agreeButton = new PillButton(Texts.ConsentAgree, Palette.Green, Agree) { Name = "Agree" },
            ],
        };
        // Withdrawing returns to panel1 in the open window, while keeping the consent just hides
        // it. The two buttons and the gap fill the content width: 365 + 30 + 365 = 760.
        panel2 = new Column
        {
            Top = TopMargin,
            Spacing = 30,
            Children =
            [
                new Caption(Style.Body, Texts.ConsentWithdrawQuestion) { Size = new(ContentWidth, 220) },
                PolicyLink(),
                new Row
                {
                    Spacing = 30,
                    Components = [new ReadingOrder()],
                    Children =
                    [
                        new PillButton(Texts.Yes, Palette.Blue, AcceptWithdraw) { Name = "Withdraw", Width = 365 },
                        new PillButton(Texts.No, Palette.Green, Hide) { Name = "KeepConsent", Width = 365 },
                    ],
                },
            ],
        };
        // The panel gets Leave rather than Hide, so that going away from unanswered terms is
        // stored as a refusal.
        Window = new Panel(Texts.ConsentTitle, Leave) { Children = [panel1, panel2] };
    }

    static Card Question(TextKey title, TextKey detail, CustomToggle toggle, out Row row) => new()
    {
        Size = new(ContentWidth, 220),
        Children =
        [
            row = new Row
            {
                Spacing = 24,
                Components = [new ReadingOrder()],
                Children =
                [
                    new Column
                    {
                        // The captions take 510 of the card's 760, and the row's spacing 24, which
                        // leaves 226 for the switch.
                        Children =
                        [
                            new Caption(Style.Heading.Sized(42), title) { Size = new(510, 60), Align = TextAlign.Start },
                            new Caption(Style.Note, detail) { Size = new(510, 104), Align = TextAlign.Start },
                        ],
                    },
                    toggle,
                ],
            },
        ],
    };

    /// <summary>
    /// Makes a new button at each call, as both columns need one of their own.
    /// </summary>
    static Button PolicyLink() => new(ConsentPrivacyLink)
    {
        Name = "PrivacyPolicy",
        Size = new(ContentWidth, 96),
        Children = [new Caption(Style.Heading.Sized(40) with { Color = Palette.Blue }, Texts.PrivacyPolicy) { Inset = 0 }],
    };

    void ShowPanel(Column shown)
    {
        (panel1.Active, panel2.Active) = (shown == panel1, shown == panel2);
        // The height follows the shown column: one that is 600 high gives 130 + 600 + 80 = 810.
        Window.Height = TopMargin + shown.Height + BottomMargin;
    }
}
