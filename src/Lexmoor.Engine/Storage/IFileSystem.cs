namespace Lexmoor.Engine;

/// <summary>The raw operations on the data folder, by relative name. They throw when the disk fails them.</summary>
public interface IFileSystem
{
    bool Exists(string name);

    byte[] Read(string name);

    /// <summary>Creates or overwrites a file and returns once it is on the disk. A failure may leave part of it.</summary>
    void Write(string name, ReadOnlySpan<byte> bytes);

    /// <summary>Renames a file in one step, over any file of the new name.</summary>
    void Move(string name, string newName);

    /// <summary>Removes a file, if it is there.</summary>
    void Delete(string name);

    /// <summary>Where the file lies, as a person would look for it.</summary>
    string Describe(string name) => name;
}
