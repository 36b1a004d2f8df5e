namespace Lexmoor.Game;

/// <summary>A letter of the wheel, with the disc that shows while a swipe holds it.</summary>
public sealed class Letter : Node
{
    public const float Diameter = 156;

    const float RingRadius = 244;
    const float LongestReach = 92;
    const float ClearanceShare = 0.8f;
    const float FontSize = 112;
    const float PressedScale = 0.9f;
    const float PressTime = 0.05f;
    const float ReboundTime = 0.25f;
    const float HighlightTime = 0.15f;

    readonly Box circle;
    readonly Caption txt;

    public Letter(string letter)
    {
        Size = new(Diameter);
        Add(
            circle = new Box { Inset = 0, Radius = Box.Round, Scale = 0 },
            txt = new Caption(Style.Display.Sized(FontSize), letter) { Sides = 14, Top = 0, Bottom = 0 });
    }

    public string letter { get => txt.Text; set => txt.Text = value; }

    public bool isSelected
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            circle.Color = Board.instance.bgFoundColor;
            circle.ScaleTo(value ? 1 : 0, HighlightTime, value ? Ease.OutBack : Ease.OutQuad);
            txt.ColorTo(value ? Color.White : Palette.Ink, HighlightTime / 2);
        }
    }

    /// <summary>Its place on the wheel, in degrees clockwise from the top.</summary>
    public float Angle
    {
        get;
        set
        {
            field = value;
            var (sin, cos) = float.SinCosPi(value / 180);
            Position = new Vector2(sin, cos) * RingRadius;
        }
    }

    /// <summary>
    /// How near a swipe must come to select a letter on a wheel of so many. A straight swipe between a letter's two
    /// neighbours stays well clear of it.
    /// </summary>
    public static float Reach(int letterCount) =>
        MathF.Min(LongestReach, ClearanceShare * RingRadius * (1 - float.CosPi(2f / Math.Max(letterCount, 2))));

    /// <summary>Goes round the wheel by the shorter way.</summary>
    public void TravelTo(float angle, float seconds)
    {
        var from = angle - MathF.IEEERemainder(angle - Angle, 360);
        this.Animate(from, angle, seconds, passing => Angle = passing, Ease.InOutBack);
    }

    /// <summary>Adds this letter to the word, or drops the last one if the swipe has come back here from it.</summary>
    public void OnLetterPressed()
    {
        var board = Board.instance;
        if (board.isTutorial1Active)
            OldStyleTutorial.instance.HideHand();
        if (!isSelected)
            SelectLetter(board);
        else if (board.userLettersList is [.., var previous, _] && previous == this)
            DeselectLastLetter(board);
    }

    void SelectLetter(Board board)
    {
        Sfx.instance.letterSelect();
        HapticManager.instance.HapticSelection();
        isSelected = true;
        if (!GameManager.instance.IsTutorialActive)
            this.ScaleTo(PressedScale, PressTime, Ease.Linear).Then(ResetSize);
        board.userLettersList.Add(this);
        board.AddCurvedLinePoint();
        board.UpdateWordText();
    }

    static void DeselectLastLetter(Board board)
    {
        Sfx.instance.letterDeselect();
        board.userLettersList[^1].isSelected = false;
        board.userLettersList.RemoveAt(board.userLettersList.Count - 1);
        board.UpdateWordText();
    }

    void ResetSize() => this.ScaleTo(1, ReboundTime);
}
