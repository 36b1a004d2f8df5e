namespace Lexmoor.Game;

/// <summary>Introduces a booster, once, on the puzzle that unlocks it.</summary>
public abstract class BoosterTutorial(Picture picture, TextKey sentence) : FeaturePointer(picture, sentence)
{
    const float Delay = 0.4f;

    protected void Introduce(Node booster, int unlockedAt, string shownKey)
    {
        if (GameManager.instance.Progress != unlockedAt || Prefs.HasKey(shownKey))
            return;
        Present().Delay(Delay);
        After(Delay, () =>
        {
            Prefs.SetInt(shownKey, 1);
            PointAt(booster);
        });
    }
}
