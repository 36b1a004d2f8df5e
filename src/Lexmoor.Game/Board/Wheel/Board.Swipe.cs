namespace Lexmoor.Game;

// Turns the pointer into a swipe over the wheel.
public sealed partial class Board : IUpdatable
{
    /// <summary>The pointer's path is searched for letters in steps of this length.</summary>
    const float SweepStep = 8;

    const float HeldWheelScale = 1.02f;
    const float WheelSwellTime = 0.5f;

    /// <summary>Where the swipe line ends while letters are selected. A panel over the board holds it where it was.</summary>
    Vector2? touchCurvedLinePoint;

    /// <summary>The player holds the selected letters, as opposed to a tutorial's hand.</summary>
    bool letterIsSelected;

    /// <summary>The letters of the swipe, in order.</summary>
    public List<Letter> userLettersList { get; } = [];

    /// <summary>
    /// Letters are hit wherever the pointer comes onto them, whatever it went down on, unless a panel is open. The dart's
    /// overlay leaves the wheel free.
    /// </summary>
    public bool TakesSwipes => IsAttentive && MessageDialog.activePanel is null or TouchHintPanel;

    bool IsAttentive => Game.userInteractionEnabled && !MessageDialog.instance.isShown && !IsWordInFlight && !isCompleted;

    public void Update()
    {
        if (Game.debugMode && Input.IsHeld(Key.W) && tileslist.Count > 0)
            CompletePuzzle();
        if (isTutorial1Active && touchCurvedLinePoint is not null && Game.hand.IsShown)
            touchCurvedLinePoint = Game.hand.WorldPosition;

        if (!Input.PointerHeld)
            LiftFinger();
        else if (TakesSwipes && letterPanel.IsShown)
            Sweep(Input.PointerPath);
        if (Input.PointerHeld && touchCurvedLinePoint is not null && TakesSwipes)
            touchCurvedLinePoint = Input.Pointer;
        curvedLineRenderer.SetPointsToLine(userLettersList, touchCurvedLinePoint);
    }

    /// <summary>Ends the swipe: lets go of its letters, hides the line, and plays the result on the typed word.</summary>
    public void HideCurvedLineRenderer(WordCheckResult wordType)
    {
        ReleaseLetters();
        ShowResult(wordType);
        ShakeDurationCount();
    }

    /// <summary>Drops the swipe, its line and the typed word at once, without checking it.</summary>
    public void CancelSwipe()
    {
        ReleaseLetters();
        wordTrainHide();
    }

    public void DestroyLineRendererPositions() => curvedLineRenderer.Clear();

    /// <summary>A letter has joined the swipe.</summary>
    internal void AddCurvedLinePoint()
    {
        if (touchCurvedLinePoint is not null)
            return;
        touchCurvedLinePoint = letterIsSelected ? Input.Pointer : userLettersList[^1].WorldPosition;
        curvedLineRenderer.Color = ColorManager.instance.SwipeLine;
        ColourStrip();
        ScaleWheel(HeldWheelScale, WheelSwellTime, Ease.OutBack);
    }

    protected override void OnDisable() => CancelSwipe();

    /// <summary>Presses every letter that the path crosses, in order, however far the pointer went in one frame.</summary>
    void Sweep(ReadOnlySpan<Vector2> path)
    {
        var from = letterPanel.ToLocal(path[0]);
        foreach (var point in path)
        {
            var to = letterPanel.ToLocal(point);
            var steps = 1 + (int)(Vector2.Distance(from, to) / SweepStep);
            for (var step = 1; step <= steps; step++)
                PressLetterAt(Vector2.Lerp(from, to, (float)step / steps));
            from = to;
        }
    }

    void PressLetterAt(Vector2 place)
    {
        var reach = Letter.Reach(letters.Count);
        foreach (var letter in letters)
        {
            if (Vector2.Distance(letter.Position, place) > reach)
                continue;
            letterIsSelected = true;
            letter.OnLetterPressed();
            // Letters overlap as they pass each other in a shuffle.
            return;
        }
    }

    void LiftFinger()
    {
        if (!letterIsSelected)
            return;
        if (IsAttentive)
            ValidateWord();
        else
            CancelSwipe();
    }

    void ReleaseLetters()
    {
        if (userLettersList.Count == 0)
            return;
        foreach (var letter in userLettersList)
            letter.isSelected = false;
        userLettersList.Clear();
        (letterIsSelected, touchCurvedLinePoint) = (false, null);
        DestroyLineRendererPositions();
        ScaleWheel(1, WheelSwellTime, Ease.OutBack);
        Sfx.instance.audioSfx.Pitch = 1;
    }
}
