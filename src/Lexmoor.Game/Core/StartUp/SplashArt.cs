namespace Lexmoor.Game;

/// <summary>What the start-up scene and the main scene's cover both show, so that no change of scene is seen.</summary>
public abstract class SplashArt : Node
{
    const float LogoLine = 480;
    const float LoaderY = -240;

    protected SplashArt()
    {
        (Inset, BlocksInput) = (0, true);
        Add(
            new Image(Landscapes.Main) { Inset = 0, Fit = ImageFit.Cover, Components = [new WindowFill()] },
            logo = new Logo { FromTop = LogoLine },
            loader = new Glass
            {
                Size = new(640, 170),
                Radius = 56,
                Y = LoaderY,
                Children =
                [
                    loadingText = new Caption(Style.Heading.Light) { Sides = 40, Top = 22, Height = 70 },
                    progressBar = new ProgressBar
                    {
                        Size = new(540, 28),
                        Bottom = 36,
                        Color = Palette.GlassRim,
                        FillColor = Palette.Paper,
                    },
                ],
            },
            new Chip(Style.Tag.Sized(Style.SmallestText).Light, Palette.Glass) { FromBottom = 150, Text = Device.AppVersion });
    }

    public Logo logo { get; }

    /// <summary>The plate with the bar and its label.</summary>
    public Node loader { get; }

    public Caption loadingText { get; }

    public ProgressBar progressBar { get; }
}
