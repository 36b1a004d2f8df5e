namespace Lexmoor.Driver;

/// <summary>How often each control was pressed, by names such as "MenuPanel/Sound". Numbered ones count as one.</summary>
public sealed class ButtonCoverage
{
    public Dictionary<string, int> Presses { get; } = [];

    internal int PressesOf(Node control) => Presses.GetValueOrDefault(NameOf(control));

    internal void NotePress(Node? target)
    {
        if (target is Button { Interactable: true } or TextField)
            Presses[NameOf(target)] = PressesOf(target) + 1;
    }

    /// <summary>Lists every control of the scene, so that those that were never pressed show up.</summary>
    internal void NoteScene()
    {
        foreach (var control in Stage.Root.Subtree().Where(node => node is Button or TextField))
            Presses.TryAdd(NameOf(control), 0);
    }

    static string NameOf(Node control)
    {
        var game = GameManager.instance;
        var owner = control.Lineage().First(node =>
            node.Parent == game.popups || node is MessageDialog || node.Parent == game.holder
            || node.Parent == game || node.Parent == Stage.Root);
        return $"{owner.GetType().Name}/{control.Name.TrimEnd([.. " 0123456789"])}";
    }
}
