/*
 * Keeps one shared picture for each control drawing, made by Named from a short file name. The
 * fields are static, so their initialisers run together, and an exception in one of them would
 * leave the whole class unusable.
 */
namespace Lexmoor.Game;

/// <summary>The white line drawings on controls. Tint them with the image's colour.</summary>
public static class Glyphs
{
    public static readonly Picture Back = Named("back");
    public static readonly Picture Bell = Named("bell");
    public static readonly Picture Book = Named("book");
    public static readonly Picture Chat = Named("chat");
    public static readonly Picture Check = Named("check");
    public static readonly Picture Clock = Named("clock");
    public static readonly Picture Close = Named("close");
    public static readonly Picture Forward = Named("forward");
    public static readonly Picture Globe = Named("globe");
    public static readonly Picture Home = Named("home");
    public static readonly Picture Info = Named("info");
    public static readonly Picture Lock = Named("lock");
    public static readonly Picture Mail = Named("mail");
    public static readonly Picture Menu = Named("menu");
    public static readonly Picture Music = Named("music");
    public static readonly Picture PaperPlane = Named("paper-plane");
    public static readonly Picture Pencil = Named("pencil");
    public static readonly Picture Person = Named("person");
    public static readonly Picture PersonAdd = Named("person-add");
    /// <summary>
    /// The field has the name of its type, which C# allows: the declarations after it still read
    /// Picture as the type.
    /// </summary>
    public static readonly Picture Picture = Named("picture");
    public static readonly Picture Play = Named("play");
    public static readonly Picture Plus = Named("plus");
    public static readonly Picture Share = Named("share");
    public static readonly Picture Shield = Named("shield");
    public static readonly Picture Shuffle = Named("shuffle");
    public static readonly Picture Sound = Named("sound");
    public static readonly Picture Star = Named("star");
    public static readonly Picture Vibration = Named("vibration");
    public static readonly Picture Video = Named("video");

    /// <summary>
    /// The name goes into the path unchanged, so "paper-plane" gives
    /// Pictures/Glyphs/paper-plane.svg. The compiler does not check that the drawing exists; rename
    /// the two together.
    /// </summary>
    static SvgPicture Named(string name) => SvgPicture.At($"Pictures/Glyphs/{name}.svg");
}
