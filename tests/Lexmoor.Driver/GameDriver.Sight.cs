namespace Lexmoor.Driver;

public sealed partial class GameDriver
{
    /// <summary>The texts of all labels that are shown, also those behind a panel.</summary>
    public IReadOnlyList<string> ShownTexts => [.. Shown<Label>().Select(label => label.Text).Where(text => text.Length > 0)];

    /// <summary>The start-up scene is over.</summary>
    public bool IsInMainScene => Stage.Scene is GameManager;

    /// <summary>Where the game is and what can be pressed, for the report of a failure.</summary>
    public string Situation => !IsInMainScene ? "The game is starting." :
        $"Screen: {Header.instance.menuState}. Panel: {MessageDialog.activePanel?.Name ?? "none"}. "
        + $"Input is {(GameManager.instance.userInteractionEnabled ? "on" : "off")}. In the middle: {Stage.HitTest(default)}. "
        + $"Pressable: {string.Join(", ", Shown<Button>().Where(CanPress).Select(button => button.Name).Distinct())}.";

    public IEnumerable<T> Shown<T>() where T : Node => ShownBelow(Stage.Root).OfType<T>();

    /// <summary>The shown nodes of this name. A node's name is that of its class unless it was given another.</summary>
    public IEnumerable<Node> Named(string name) => Shown<Node>().Where(node => node.Name == name);

    public bool Shows(string name) => Named(name).Any();

    public bool ShowsText(string text) => ShownTexts.Any(shown => shown.Contains(text));

    /// <summary>Saves this moment as a PNG file.</summary>
    public void Screenshot(string path, int width = 540)
    {
        File.WriteAllBytes(path, Runtime.Capture(width));
        ThrowIfFailed();
    }

    static List<Node> ShownBelow(Node node, List<Node>? found = null)
    {
        found ??= [];
        if (!node.IsShown)
            return found;
        found.Add(node);
        foreach (var child in node.Children)
            ShownBelow(child, found);
        return found;
    }
}
