/*
 * Walks up from the folder of the running program to the first one that holds Lexmoor.slnx, and
 * keeps it as the root that the resources path builds on.
 */
namespace Lexmoor.Driver;

/// <summary>The working copy that this code was built in.</summary>
public static class Repository
{
    public static string Root { get; } = Find(new DirectoryInfo(AppContext.BaseDirectory));

    public static string ResourcesPath => Path.Combine(Root, "resources");

    static string Find(DirectoryInfo? folder) =>
        folder is null ? throw new DirectoryNotFoundException("This program runs only inside the repository.")
        : File.Exists(Path.Combine(folder.FullName, "Lexmoor.slnx")) ? folder.FullName
        : Find(folder.Parent);
}
