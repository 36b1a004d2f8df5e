namespace Lexmoor.Game;

/// <summary>A copy of the current background, out to the screen's edges, for a screen that hides the one below it.</summary>
sealed class Wallpaper : Image
{
    public Wallpaper() => Active = false;

    static Node Backdrop => GameManager.instance.backdrop;

    static Picture? Current => Header.instance.bgImage.Picture;

    /// <summary>Paints a landscape ahead of its turn, since doing so at full size would hold up a frame.</summary>
    public static void Prepare(Picture landscape, Action ready) => PreparePicture(landscape, Backdrop.Size, ready);

    /// <summary>Changes to the current background as soon as that is painted.</summary>
    public void Refresh()
    {
        if (Current is { } wanted)
            Prepare(wanted, () => Picture = wanted == Current ? wanted : Picture);
    }

    public void FadeIn(float seconds)
    {
        StopTweens();
        (Active, Picture, Opacity, Size, WorldPosition) = (true, null, 0, Backdrop.Size, Backdrop.WorldCenter);
        Refresh();
        this.FadeTo(1, seconds);
    }

    public void FadeOut(float seconds) => this.FadeTo(0, seconds);
}
