namespace Lexmoor.Game;

/// <summary>A letter of the wheel, with the disc that shows while a swipe holds it.</summary>
public sealed class Letter : Node, IUpdatable
{
    /// <summary>The disc of an Arabic wheel, whose size does not change with the number of letters.</summary>
    public const float ArabicDiameter = 156;

    const float RingRadius = 244;

    /// <summary>The wheel's sizes are given for a ring of this radius, and scaled to ours.</summary>
    const float SizedForRing = 250;

    const float LongestReach = 92;
    const float ClearanceShare = 0.8f;
    const float PressedScale = 0.9f;
    const float PressTime = 0.05f;
    const float ReboundTime = 0.25f;

    /// <summary>A disc let go of shrinks away this far in this time, while its letter darkens.</summary>
    const float LetGoScale = 0.6f;

    const float LetGoTime = 0.12f;

    /// <summary>The share of the way to its colour that a letter goes in a second, taken a frame at a time.</summary>
    const float ColorPace = 20;

    /// <summary>Nearer than this, a colour has arrived.</summary>
    const float ColorArrived = 0.5f / 255;

    readonly Box circle;
    readonly Caption txt;
    bool circleShown;

    /// <param name="letter">The character.</param>
    /// <param name="fontSize">Of the character.</param>
    /// <param name="diameter">Of the disc that shows while it is selected.</param>
    public Letter(string letter, float fontSize, float diameter)
    {
        Size = new(diameter);
        Add(
            circle = new Box { Inset = 0, Radius = Box.Round, Active = false },
            // A new wheel fades in from clear.
            txt = new Caption(Style.Display.Sized(fontSize), letter) { Sides = 14, Top = 0, Bottom = 0, Color = Palette.Ink.WithAlpha(0) });
    }

    public string letter { get => txt.Text; set => txt.Text = value; }

    public bool isSelected
    {
        get;
        set
        {
            field = value;
            if (value)
                circle.Color = Board.instance.bgFoundColor;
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

    /// <summary>The size of the letters of a wheel of so many, and of the discs behind them.</summary>
    public static (float FontSize, float Diameter) SizesFor(string language, int letterCount)
    {
        const float Scale = RingRadius / SizedForRing;
        return language switch
        {
            Languages.Arabic => (Scale * (160 - 10f * letterCount), ArabicDiameter),
            Languages.Russian => (Scale * (180 - 10f * letterCount), Scale * (245 - 10f * letterCount)),
            _ => (Scale * (220 - 10f * letterCount), Scale * (245 - 5f * letterCount)),
        };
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

    /// <summary>
    /// Eases the letter towards white while it is selected, and towards ink otherwise. The disc comes at once, and shrinks
    /// away as it is let go.
    /// </summary>
    public void Update()
    {
        if (isSelected != circleShown)
            ShowCircle(circleShown = isSelected);
        var target = isSelected ? Color.White : Palette.Ink;
        if (txt.Color == target)
            return;
        var next = Color.Lerp(txt.Color, target, MathF.Min(1, ColorPace * Clock.Delta));
        txt.Color = IsNear(next, target) ? target : next;
    }

    void ShowCircle(bool shown)
    {
        circle.StopTweens();
        if (shown)
        {
            (circle.Active, circle.Scale, circle.Opacity) = (true, 1, 1);
            return;
        }
        circle.FadeTo(0, LetGoTime, Ease.OutQuad);
        circle.ScaleTo(LetGoScale, LetGoTime, Ease.OutQuad).Then(() => circle.Active = circleShown);
    }

    static bool IsNear(Color a, Color b) =>
        MathF.Max(MathF.Max(MathF.Abs(a.R - b.R), MathF.Abs(a.G - b.G)), MathF.Max(MathF.Abs(a.B - b.B), MathF.Abs(a.A - b.A)))
            < ColorArrived;

    void SelectLetter(Board board)
    {
        Sfx.instance.letterSelect();
        HapticManager.instance.HapticSelection();
        isSelected = true;
        if (!GameManager.instance.IsTutorialActive)
            this.ScaleTo(PressedScale, PressTime, Ease.Linear).Then(ResetSize);
        board.userLettersList.Add(this);
        board.UpdateWordText();
        board.AddCurvedLinePoint();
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
