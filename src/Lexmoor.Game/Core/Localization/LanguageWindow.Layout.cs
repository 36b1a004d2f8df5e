/*
 * Builds the window with a row for each entry of Languages.All, in that order, because
 * SelectLanguage and CheckSelectedLanguage find languages and rows by the same index.
 */
namespace Lexmoor.Game;

public sealed partial class LanguageWindow
{
    readonly LanguageItem[] rows;

    public LanguageWindow()
    {
        instance = this;
        rows = [.. Languages.All.Select((code, index) => new LanguageItem(code, () => SelectLanguage(index)))];
        Window = new Panel(Texts.Language, onClose: HideLanguage)
        {
            Name = "LanguagePanel",
            Height = 1110,
            Children = [new Column { Top = 130, Sides = 70, Spacing = 22, Children = rows }],
        };
    }
}
