/*
 * Holds one shared picture for each drawing, which Named makes from a file name under
 * Pictures/Items. The fields are static and readonly, so code that names the same field gets the
 * same object. Where a thing has parts or states, each is a field of its own, and the users put
 * them together: GiftWrap groups a whole gift with its box and lid, and GiftBox lays that lid over
 * that box.
 */
namespace Lexmoor.Game;

/// <summary>The coloured drawings of things.</summary>
public static class Pictures
{
    public static readonly Picture Arrow = Named("arrow");
    public static readonly Picture BirdDown = Named("bird-down");
    public static readonly Picture BirdUp = Named("bird-up");
    public static readonly Picture Bulb = Named("bulb");
    public static readonly Picture Butterfly = Named("butterfly");
    public static readonly Picture ButterflyFolded = Named("butterfly-folded");
    public static readonly Picture CalendarBlank = Named("calendar-blank");
    public static readonly Picture ChestClosed = Named("chest-closed");
    public static readonly Picture ChestOpen = Named("chest-open");
    public static readonly Picture Cloud = Named("cloud");
    /// <summary>
    /// Prize and Chip.Price put this beside an amount, so it has to stay readable at little more
    /// than the height of their text.
    /// </summary>
    public static readonly Picture Coin = Named("coin");
    public static readonly Picture Coins1 = Named("coins-1");
    /// <summary>
    /// GiftBox keeps this behind the gift's box at scale 0 and grows it to 0.75 when the lid flies
    /// off.
    /// </summary>
    public static readonly Picture Coins2 = Named("coins-2");
    public static readonly Picture Coins3 = Named("coins-3");
    public static readonly Picture Coins4 = Named("coins-4");
    public static readonly Picture Coins5 = Named("coins-5");
    public static readonly Picture Coins6 = Named("coins-6");
    public static readonly Picture Crown = Named("crown");
    public static readonly Picture Dart = Named("dart");
    public static readonly Picture Friends = Named("friends");
    /// <summary>
    /// The gift fields with no colour in their names are the red set: GiftWrap.Red takes this one,
    /// GiftBox and GiftLid.
    /// </summary>
    public static readonly Picture Gift = Named("gift");
    public static readonly Picture GiftBlue = Named("gift-blue");
    public static readonly Picture GiftBlueBox = Named("gift-blue-box");
    public static readonly Picture GiftBlueLid = Named("gift-blue-lid");
    /// <summary>
    /// A drawing of the box without its lid, not the GiftBox node that shows it. The node gives box
    /// and lid the same inset of 0, so the two drawings must share one frame for the lid to sit
    /// right at rest.
    /// </summary>
    public static readonly Picture GiftBox = Named("gift-box");
    public static readonly Picture GiftGreen = Named("gift-green");
    public static readonly Picture GiftGreenBox = Named("gift-green-box");
    public static readonly Picture GiftGreenLid = Named("gift-green-lid");
    public static readonly Picture GiftLid = Named("gift-lid");
    public static readonly Picture GiftPurple = Named("gift-purple");
    public static readonly Picture GiftPurpleBox = Named("gift-purple-box");
    public static readonly Picture GiftPurpleLid = Named("gift-purple-lid");
    public static readonly Picture Goal = Named("goal");
    public static readonly Picture Gull = Named("gull");
    public static readonly Picture Hand = Named("hand");
    public static readonly Picture Heart = Named("heart");
    public static readonly Picture Key = Named("key");
    public static readonly Picture KeyEmpty = Named("key-empty");
    public static readonly Picture Leaf = Named("leaf");
    public static readonly Picture Lock = Named("lock");
    public static readonly Picture MedalBronze = Named("medal-bronze");
    public static readonly Picture MedalGold = Named("medal-gold");
    public static readonly Picture MedalPlain = Named("medal-plain");
    public static readonly Picture MedalSilver = Named("medal-silver");
    public static readonly Picture NoAds = Named("no-ads");
    /// <summary>
    /// A picture, unlike Palette.Glow, which is the colour of the disc behind a medallion.
    /// </summary>
    public static readonly Picture Glow = Named("glow");
    public static readonly Picture Rocket = Named("rocket");
    public static readonly Picture SaleTag = Named("sale-tag");
    public static readonly Picture Shop = Named("shop");
    public static readonly Picture Sparkle = Named("sparkle");
    public static readonly Picture SpinWheel = Named("spin-wheel");
    public static readonly Picture Star = Named("star");
    public static readonly Picture Target = Named("target");
    public static readonly Picture Trophy = Named("trophy");
    public static readonly Picture Video = Named("video");
    public static readonly Picture WheelPointer = Named("wheel-pointer");

    /// <summary>
    /// Puts the name into the path unchanged, so "bird-up" becomes "Pictures/Items/bird-up.svg".
    /// The compiler can't check the name against the file, so renaming a drawing means changing its
    /// string here too. The fields are typed as Picture, which keeps the SVG format out of the code
    /// that uses them.
    /// </summary>
    static SvgPicture Named(string name) => SvgPicture.At($"Pictures/Items/{name}.svg");
}
