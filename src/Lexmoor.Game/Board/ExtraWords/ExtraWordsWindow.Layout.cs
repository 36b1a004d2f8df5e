namespace Lexmoor.Game;

public sealed partial class ExtraWordsWindow
{
    const float PanelWidth = 1000;
    const float ListMargin = 30;
    const float ListTop = 330;
    const float ListBottom = 236;
    const float RowGap = 10;
    const float WidestRow = 400;
    const float TallestList = 830;
    const float BarWidth = 560;
    const float HeaderGap = 20;

    readonly Panel ExtraWordsPanel;
    readonly Grid extraWordsContent = new(columns: 1) { Spacing = RowGap };
    readonly ScrollList list;
    readonly Node emptyNote, listFoot;
    readonly PillButton hintButton;
    float shownRowHeight;

    public ExtraWordsWindow()
    {
        instance = this;
        Window = ExtraWordsPanel = new Panel(title: null, HideExtraWords)
        {
            Name = nameof(ExtraWordsPanel),
            Width = PanelWidth,
            Children =
            [
                new Row
                {
                    FromTop = 160,
                    Spacing = 24,
                    Children =
                    [
                        ratioText = new Caption(Style.Heading) { Size = new(150, 70) },
                        progressBar = new ProgressBarItem { Width = BarWidth, tickSize = BarWidth / Ticks },
                        new Image(Pictures.Coins2) { Size = new(110) },
                    ],
                },
                new Caption(Style.Note, Texts.ExtraWordsToReward) { Sides = 50, Top = 214, Height = 96 },
                list = new ScrollList(extraWordsContent) { Sides = ListMargin, Top = ListTop, Bottom = ListBottom },
                listFoot = new Fade { Sides = ListMargin, Bottom = ListBottom, Height = 70 },
                emptyNote = new Caption(Style.Body, Texts.ExtraWordsNone) { Sides = 80, Top = ListTop, Bottom = ListBottom },
                hintButton = new PillButton(Texts.ExtraWordHint, Palette.Blue, () => Board.instance.HintExtraWordLetter())
                {
                    Name = "ExtraWordHint",
                    Icon = Pictures.Bulb,
                    Bottom = 66,
                },
            ],
        };
        var price = Chip.Price(GameManager.extraHintValue);
        (price.Anchor, price.Background.Color) = (new(0.92f, 0.95f), Palette.Glow);
        hintButton.Face.Add(price);
    }

    public Caption titleText => ExtraWordsPanel.Title;

    public Caption ratioText { get; }

    public ProgressBarItem progressBar { get; }

    /// <summary>How far above the window's middle the list ends.</summary>
    public float ListFoot => ListBottom - RowGap - ExtraWordsPanel.Height / 2;

    /// <summary>Where the paper ends, opened, from the screen's middle (below it, so less than 0).</summary>
    public float PaperFoot => ExtraWordsPanel.Y - ExtraWordsPanel.Height * GameManager.instance.PopupScale / 2;

    /// <summary>
    /// Raises the paper's foot by up to <paramref name="height"/>. The paper rises as far as its ribbon stays clear of the
    /// header; what that leaves, its list gives up, down to one row, and then scrolls. All comes back the next time it opens.
    /// </summary>
    public void Lift(float height)
    {
        var scale = GameManager.instance.PopupScale;
        var top = (ExtraWordsPanel.Height + ExtraWordsPanel.Ribbon.Height) * scale / 2;
        var rise = Math.Clamp(height, 0, MathF.Max(SceneTree.ReferenceSize.Y / 2 - Header.BarHeight - HeaderGap - top, 0));
        var shorter = Math.Clamp((height - rise) / scale, 0, MathF.Max(ShownListHeight - shownRowHeight, 0));
        ExtraWordsPanel.Height -= shorter;
        ExtraWordsPanel.Y = rise + shorter * scale / 2;
        listFoot.Active = extraWordsContent.Height > ShownListHeight;
    }

    float ShownListHeight => ExtraWordsPanel.Height - ListTop - ListBottom;

    /// <summary>Builds a row for each word, and fits the paper around as many as it can show.</summary>
    void ListWords(List<ExtraWord> words)
    {
        var (columns, rowHeight) = LayoutFor(words.Count);
        shownRowHeight = rowHeight;
        var rowSize = new Vector2(MathF.Min(WidestRow, (list.Width + RowGap) / columns - RowGap), rowHeight);
        extraWordsContent.DestroyChildren();
        (extraWordsContent.Columns, extraWordsContent.RightToLeft) = (columns, Localization.IsArabic);
        extraWordsContent.Add([.. words.Select(word => new ExtraWordRow(word, rowSize))]);
        ExtraWordsPanel.Height = ListTop + Math.Clamp(extraWordsContent.Height, rowHeight, TallestList) + ListBottom;
        list.Offset = 0;
        listFoot.Active = extraWordsContent.Height > TallestList;
        emptyNote.Active = words.Count == 0;
        OfferHint();
    }
}
