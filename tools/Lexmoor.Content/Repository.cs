/*
 * Turns a path relative to the checkout into a full one, by climbing from the program's own folder
 * to the nearest that holds Lexmoor.slnx.
 */
namespace Lexmoor.Content;

/// <summary>The checkout that this tool was built in.</summary>
static class Repository
{
    /// <summary>
    /// The result need not exist yet.
    /// </summary>
    public static string PathOf(string relativePath)
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Lexmoor.slnx")))
                return Path.Combine(folder.FullName, relativePath);
        }
        throw new DirectoryNotFoundException("This tool has to run from a checkout of Lexmoor.");
    }
}
