namespace Lexmoor.Game;

/// <summary>
/// How a reward is shown: a panel with its ribbon, the picture on a glowing disc, the lines that say what it is worth and
/// why, and one clear action. <see cref="Fit"/> makes it as tall as what it holds.
/// </summary>
public class RewardPanel : Panel
{
    const float ContentTop = 150;
    const float ContentBottom = 80;
    const float DiscSide = 320;

    public RewardPanel(TextKey? title, Picture? picture, TextKey action, Action onAction, Action? onClose = null)
        : base(title, onClose)
    {
        Content = new Column
        {
            Top = ContentTop,
            Spacing = 44,
            Children =
            [
                new Node
                {
                    Size = new(DiscSide),
                    Children =
                    [
                        Rays = new Sunburst { Size = new(DiscSide * 1.7f), Components = [new CoinBGScript()] },
                        Medallion = new Medallion(picture, DiscSide),
                    ],
                },
                Lines = new Column { Spacing = 16 },
                Action = new PillButton(action, Palette.Green, onAction) { Name = "Continue" },
            ],
        };
        Add(Content);
        Fit();
    }

    public Column Content { get; }

    public Sunburst Rays { get; }

    public Medallion Medallion { get; }

    /// <summary>The amount and the words, between the picture and the action.</summary>
    public Column Lines { get; }

    public PillButton Action { get; }

    /// <summary>Call after changing what the lines say.</summary>
    public void Fit() => Height = ContentTop + Content.Height + ContentBottom;
}
