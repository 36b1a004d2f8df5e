using System.Globalization;
using System.Numerics;

namespace Lexmoor.Engine;

/// <summary>
/// One line of plain text that the player types. A tap gives it the keyboard; Enter or a press elsewhere ends that.
/// </summary>
public class TextField : Box, IPressable, ITypeable
{
    const float Margin = 32;
    const float PlaceholderOpacity = 0.7f;

    readonly Label text;
    readonly Label placeholder;
    readonly Box caret;

    public TextField(TextFormat format, Color ink)
    {
        BlocksInput = true;
        format = format with { Rich = false, Wrap = false };
        Add(
            placeholder = new Label(format) { Sides = Margin, Top = 0, Bottom = 0, Color = ink, Opacity = PlaceholderOpacity },
            text = new Label(format) { Sides = Margin, Top = 0, Bottom = 0, Color = ink },
            caret = new Box { Size = new(4, format.Size * 1.1f), Color = ink, Active = false });
    }

    /// <summary>The player has changed the text.</summary>
    public event Action<string>? Edited;

    /// <summary>The field has given the keyboard up.</summary>
    public event Action<string>? EditEnded;

    public string Text
    {
        get => text.Text;
        set
        {
            text.Text = value;
            Refresh();
        }
    }

    /// <summary>The colour of the typed text.</summary>
    public Color Ink { get => text.Color; set => text.Color = caret.Color = value; }

    /// <summary>Shown faintly while the field is empty and does not have the keyboard.</summary>
    public Label Placeholder => placeholder;

    /// <summary>In characters as a reader counts them.</summary>
    public int MaxLength { get; init; } = 64;

    public bool HasFocus => App.Input.Focus == this;

    void IPressable.OnPress() => App.Input.Focus = this;

    void IPressable.OnRelease(Vector2 world, bool tapped) { }

    void ITypeable.OnText(string typed) =>
        Edit(Text + string.Concat(typed.Where(character => !char.IsControl(character))), MaxLength);

    void ITypeable.OnKey(Key key)
    {
        if (key == Key.Enter)
            App.Input.Focus = null;
        else if (key == Key.Backspace && Text.Length > 0)
            Edit(Text, new StringInfo(Text).LengthInTextElements - 1);
    }

    void ITypeable.OnFocusChanged(bool focused)
    {
        Refresh();
        if (!focused)
            EditEnded?.Invoke(Text);
    }

    protected override void OnDisable()
    {
        if (HasFocus)
            App.Input.Focus = null;
    }

    void Edit(string candidate, int mostCharacters)
    {
        var characters = new StringInfo(candidate);
        if (characters.LengthInTextElements > mostCharacters)
            candidate = characters.SubstringByTextElements(0, mostCharacters);
        if (candidate == Text)
            return;
        Text = candidate;
        Edited?.Invoke(Text);
    }

    void Refresh()
    {
        placeholder.Active = Text.Length == 0 && !HasFocus;
        caret.Active = HasFocus;
        if (HasFocus)
            caret.FromLeft = Margin + text.TextLayout.CaretX;
    }
}
