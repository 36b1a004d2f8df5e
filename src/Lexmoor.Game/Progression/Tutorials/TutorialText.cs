namespace Lexmoor.Game;

/// <summary>A sentence of a tutorial, whose bold words also stand out in colour.</summary>
public sealed class TutorialText : Caption
{
    // Amber, darkened until it reads well on paper.
    const string Emphasis = "<color=#C24E00>";

    public TutorialText(float size = 46) : base(Style.Body.Sized(size)) => Rich = true;

    public void Say(string text) => Text = text.Replace("<b>", "<b>" + Emphasis).Replace("</b>", "</color></b>");
}
