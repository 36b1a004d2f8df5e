namespace Lexmoor.Game;

/// <summary>
/// Tells the player what the log tells about their files: that the disk will not take their progress, that it takes it again,
/// and that a saved game was kept aside, and where, beside a picture of what happened to the files. It lies over the header
/// for a while. The board stays free, so that it never stops play, but what it hides cannot be pressed unseen.
/// </summary>
public sealed class SaveNotice : Node
{
    const float CheckInterval = 0.5f;
    const float ResumedSeconds = 4;
    const float FailingSeconds = 8;
    const float KeptAsideSeconds = 15;
    const float FadeTime = 0.25f;
    const float PictureSide = 140;

    static readonly string[] PlayersFiles = [Preferences.FileName, SaveLoad.FileName];

    readonly Node panel;
    readonly Caption text;
    readonly Medallion picture;
    bool failing;
    int setAsideTold;
    DelayedCall? hiding;

    public SaveNotice()
    {
        (Layer, Inset) = (Layers.Notice, 0);
        text = new Caption(Style.Body.Sized(38).Wrapping) { Size = new(800, 226) };
        picture = new Medallion(null, PictureSide);
        panel = new Node
        {
            Name = "SaveNotice",
            Active = false,
            BlocksInput = true,
            Top = 24,
            Sides = 24,
            Height = 250,
            Children =
            [
                new Callout { Inset = 0 },
                new Row { Spacing = 24, Components = [new ReadingOrder()], Children = [picture, text] },
            ],
        };
        Add(panel);
    }

    /// <summary>The text on show, or null.</summary>
    public string? Shown => panel.Active ? text.Text : null;

    protected override void OnStart() => Every(CheckInterval, Check, firstAfter: 0);

    void Check()
    {
        var behind = Files.IsBehind;
        if (behind != failing)
        {
            failing = behind;
            Show(Localization.Shaped(behind ? Texts.SaveFailing.ToString() : Texts.SaveResumed.ToString()),
                behind ? Pictures.FolderWarning : Pictures.FolderCheck, behind ? FailingSeconds : ResumedSeconds);
            return;
        }

        var setAside = Files.SetAside;
        if (failing || setAside.Count == setAsideTold)
            return;
        var kept = setAside.Skip(setAsideTold).LastOrDefault(file => Array.Exists(PlayersFiles, file.Name.StartsWith));
        setAsideTold = setAside.Count;
        if (kept is null)
            return;
        // The place is shown exactly as it is written, left to right, whatever the language does with its own digits.
        var where = "\u2066" + Files.PathOf(kept.KeptAs) + "\u2069";
        var wording = (kept.Newer ? Texts.SaveNewerKept : Texts.SaveKeptAside).ToString();
        Show(string.Join(where, wording.Split("[0]").Select(Localization.Shaped)), Pictures.FolderCopy, KeptAsideSeconds);
    }

    void Show(string message, Picture kind, float seconds)
    {
        hiding?.Stop();
        (text.Text, picture.Image.Picture) = (message, kind);
        (panel.Active, panel.Opacity) = (true, 0);
        panel.FadeTo(1, FadeTime);
        hiding = After(seconds, Hide);
    }

    void Hide()
    {
        hiding?.Stop();
        panel.FadeTo(0, FadeTime).Then(() => panel.Active = false);
    }
}
