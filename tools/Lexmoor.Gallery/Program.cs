/*
 * Runs the gallery from the command line: finds the marked tour methods by reflection, walks them
 * one language at a time, and gathers pictures and faults in one shared album. Sheets are saved
 * after a tour has been through the chosen languages. Faults go to the error stream at the end and
 * turn the exit code to 1.
 */
using System.CommandLine;
using System.Reflection;
using Lexmoor.Gallery;

var only = new Option<string>("--only")
{
    Description = "Only the tours whose class or name holds this.",
    DefaultValueFactory = _ => "",
};
var languages = new Option<string[]>("--languages")
{
    Description = "The languages to show side by side.",
    AllowMultipleArgumentsPerToken = true,
    DefaultValueFactory = _ => [.. Languages.All],
}.AcceptOnlyFromAmong([.. Languages.All]);
var width = new Option<int>("--width") { Description = "The width of one screen in pixels.", DefaultValueFactory = _ => 360 };
var output = new Option<DirectoryInfo>("--out")
{
    Description = "The folder for the pictures.",
    DefaultValueFactory = _ => new DirectoryInfo(Path.Combine(Repository.Root, "artifacts", "gallery")),
};

var command = new RootCommand("Renders every screen, and reports what is cut, too small, too faint or overlapping.")
{
    only,
    languages,
    width,
    output,
};
command.SetAction(given =>
{
    var album = new Album(given.GetValue(width));
    foreach (var route in Tours(given.GetRequiredValue(only)))
    {
        // Languages form the inner loop so that a sheet has its pictures in the chosen languages
        // before the album is saved.
        foreach (var language in given.GetRequiredValue(languages))
            Walk(route, language, album);
        album.Save(given.GetRequiredValue(output)).ForEach(Console.WriteLine);
    }
    // A filter leaves out tours on purpose, so unseen windows count as faults only when it is
    // empty.
    if (given.GetValue(only) is "")
        album.Faults.AddRange(album.UnseenWindows.Select(window => $"No tour shows {window.Name}."));
    album.Faults.ForEach(Console.Error.WriteLine);
    return album.Faults.Count == 0 ? 0 : 1;
});
return command.Parse(args).Invoke();

// The filter is matched against class and method joined by a dot, ignoring case: "tours.da" finds
// BoardTours.Daily, and an empty filter finds every tour.
static IEnumerable<MethodInfo> Tours(string filter) =>
    from type in Assembly.GetExecutingAssembly().GetTypes()
    from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public)
    where method.IsDefined(typeof(TourAttribute))
        && $"{type.Name}.{method.Name}".Contains(filter, StringComparison.OrdinalIgnoreCase)
    select method;

static void Walk(MethodInfo route, string language, Album album)
{
    try
    {
        using var tour = new Tour(language, album);
        // Through a delegate a tour's own exception arrives unwrapped, and a method with another
        // signature fails here, inside the try, as a fault of that tour alone.
        route.CreateDelegate<Action<Tour>>()(tour);
    }
    catch (Exception failure)
    {
        album.Faults.Add($"{route.Name}, {language}: {failure}");
    }
}
