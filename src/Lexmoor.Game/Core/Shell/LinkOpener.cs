namespace Lexmoor.Game;

/// <summary>Holds a rich label, and opens the link in it that is tapped.</summary>
public sealed class LinkOpener : Button
{
    readonly Label label;

    public LinkOpener(Label label)
    {
        label.Inset = 0;
        Add(this.label = label);
        Tapped += OnPointerClick;
    }

    public void OpenUrl(string link) => Links.Open(link);

    void OnPointerClick()
    {
        if (label.LinkAt(Input.Pointer) is { } link)
            OpenUrl(link);
    }
}
