namespace Lexmoor.Game;

/// <summary>A sheet of paper with a tutorial's sentence, a button below it and perhaps a picture above.</summary>
public sealed class TutorialBanner : Column
{
    readonly TutorialText text = new() { Width = 740 };

    public TutorialBanner(Picture? picture, Action onConfirm)
    {
        (Width, Padding, Spacing, BlocksInput) = (Panel.StandardWidth, new(0, 56), 40, true);
        Add(
            new Callout { Inset = 0 },
            new Medallion(picture, diameter: 240) { Active = picture is not null },
            text,
            Button = new PillButton(Texts.GotIt, Palette.Green, onConfirm) { Name = "GotIt", Width = 460 });
    }

    public PillButton Button { get; }

    public void Say(TextKey sentence) => text.Say(sentence);
}
