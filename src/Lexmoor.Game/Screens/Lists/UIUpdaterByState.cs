namespace Lexmoor.Game;

/// <summary>Shows one of several views.</summary>
public sealed class UIUpdaterByState(params Node?[] states)
{
    public IReadOnlyList<Node?> States => states;

    /// <summary>The index of the view that is shown. An index that has no view hides them all.</summary>
    public int State
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            foreach (var (index, view) in states.Index())
                view?.Active = index == value;
        }
    } = -1;
}
