namespace Lexmoor.Game;

/// <summary>Introduces a booster, once, on the puzzle that unlocks it.</summary>
public abstract class BoosterTutorial(Picture picture, TextKey sentence) : FeaturePointer(picture, sentence)
{
    const float Delay = 0.4f;

    /// <param name="side">Where the arrow points from: 1 from the right, −1 from the left.</param>
    protected void Introduce(Node booster, int side, int unlockedAt, string shownKey)
    {
        if (GameManager.instance.Progress != unlockedAt || Prefs.HasKey(shownKey))
            return;
        Present().Delay(Delay);
        After(Delay, () =>
        {
            Prefs.SetInt(shownKey, 1);
            PointAt(booster, side);
        });
    }
}
