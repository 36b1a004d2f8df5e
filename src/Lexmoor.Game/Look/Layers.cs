namespace Lexmoor.Game;

/// <summary>The drawing layers of the main scene, from back to front. Screens are on layer 0.</summary>
public static class Layers
{
    /// <summary>Letters and stars in flight over the board and the header.</summary>
    public const int BoardEffects = 5;

    /// <summary>The dimming and the banners of tutorials.</summary>
    public const int Tutorial = 10;

    /// <summary>What a tutorial lifts out of its dimming.</summary>
    public const int Spotlight = 11;

    public const int Hand = 12;

    public const int Popups = 20;

    /// <summary>What a window lifts out of its dimming.</summary>
    public const int OverPopups = 25;

    /// <summary>Coins in flight, and the counter that they fly to.</summary>
    public const int Star = 30;

    public const int Dialog = 40;

    /// <summary>Loading overlays and the consent screen.</summary>
    public const int Overlay = 50;

    /// <summary>What the player must know about their files.</summary>
    public const int Notice = 55;

    public const int Adverts = 60;

    /// <summary>The start-up cover and the developer's tools.</summary>
    public const int Cover = 70;
}
