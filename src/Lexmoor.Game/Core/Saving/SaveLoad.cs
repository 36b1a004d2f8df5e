namespace Lexmoor.Game;

/// <summary>Moves <see cref="GameManager.saveData"/> to and from its file. Failures are logged and change nothing.</summary>
public static class SaveLoad
{
    public const string FileName = "lexmoor_savefile.dat";

    /// <summary>
    /// The file is written at the end of the frame, together with the preferences, so that a coin paid and what it bought
    /// reach the disk as one. Says whether the disk is taking what it is given.
    /// </summary>
    public static bool saveGameState()
    {
        Files.Stage(FileName, JsonSaveFormat.Write(GameManager.instance.saveData).Span);
        return !Files.IsBehind;
    }

    /// <summary>Says whether a record was read. A damaged file is set aside, and the last good one is read instead.</summary>
    public static bool loadGameState()
    {
        if (Files.Load(FileName, Parse) is not { } record)
            return false;
        GameManager.instance.saveData = record;
        return true;
    }

    public static bool removeGameState() => Files.Delete(FileName);

    // The language being played is kept as tables from the start, so that its first board does not wait for them.
    static SaveData Parse(byte[] file) => BinarySaveReader.Recognises(file)
        ? BinarySaveReader.Read(file)
        : JsonSaveFormat.Read(file, playing: Localization.currentLanguageCode);
}
