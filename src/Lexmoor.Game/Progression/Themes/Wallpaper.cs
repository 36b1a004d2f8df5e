namespace Lexmoor.Game;

/// <summary>A copy of the current background, out to the screen's edges, for a screen that hides the one below it.</summary>
sealed class Wallpaper : Image
{
    public Wallpaper() => Active = false;

    public void Refresh() => Picture = Header.instance.bgImage.Picture;

    public void FadeIn(float seconds)
    {
        var backdrop = GameManager.instance.backdrop;
        Refresh();
        StopTweens();
        (Active, Opacity, Size, WorldPosition) = (true, 0, backdrop.Size, backdrop.WorldCenter);
        this.FadeTo(1, seconds);
    }

    public void FadeOut(float seconds) => this.FadeTo(0, seconds);
}
