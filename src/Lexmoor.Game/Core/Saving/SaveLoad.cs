namespace Lexmoor.Game;

/// <summary>Moves <see cref="GameManager.saveData"/> to and from its file. Failures are logged and change nothing.</summary>
public static class SaveLoad
{
    public const string FileName = "lexmoor_savefile.dat";

    public static bool saveGameState() => Files.Save(FileName, JsonSaveFormat.Write(GameManager.instance.saveData).Span);

    /// <summary>Says whether a record was read. A damaged file is set aside, and the last good one is read instead.</summary>
    public static bool loadGameState()
    {
        if (Files.Load(FileName, Parse) is not { } record)
            return false;
        GameManager.instance.saveData = record;
        return true;
    }

    public static bool removeGameState() => Files.Delete(FileName);

    static SaveData Parse(byte[] file) =>
        BinarySaveReader.Recognises(file) ? BinarySaveReader.Read(file) : JsonSaveFormat.Read(file);
}
