/*
 * Decides which tutorials and offers appear, from the puzzle's number, the player's progress and
 * flags kept in Prefs. PrepareBoard calls ShowTutorials once progress is restored, and ShowOffers
 * last. IsFirstTime and TakeTurn write to Prefs as they answer, so they must stand last in a
 * condition: placed earlier, they would use up a showing that another test then prevents.
 */
namespace Lexmoor.Game;

// What may greet the player on a puzzle that has just been set up.
public sealed partial class Board
{
    /// <summary>
    /// Compared with currentPuzzle, which counts from 0, so this is the fourteenth puzzle.
    /// </summary>
    const int DailySpinPuzzle = 13;
    const int PuzzlesBetweenOffers = 10;

    public void HideShuffleTutorial()
    {
        // Ends the hold that IsHeldByTutorial puts on the tools and the ways out.
        isTutorial2Active = false;
        ShuffleTutorial.instance.Hide();
    }

    void ShowTutorials()
    {
        FireworksBoosterTutorial.instance.SetFireworksTutorial();
        TouchBoosterTutorial.instance.SetTouchTutorial();
        if (IsDaily)
        {
            if (IsFirstTime(PrefKeys.DailyPuzzleKeyTutorial))
                DPKeyTutorial.instance.Show();
        }
        else if (currentPuzzle == 0 && !Prefs.GetBool(PrefKeys.TutorialPlay) && !Localization.IsArabic)
        {
            TutorialWord.instance.Show();
        }
        else if (currentPuzzle == 1 && IsFirstTime(PrefKeys.ShuffleTutorial))
        {
            // On puzzle 1 this makes IsHeldByTutorial true, until HideShuffleTutorial clears it.
            isTutorial2Active = true;
            ShuffleTutorial.instance.Show();
        }
    }

    void ShowOffers()
    {
        if (currentPuzzle == DailySpinPuzzle && !Prefs.GetBool(PrefKeys.FirstDailySpinShown) && Game.isOnline)
            DailySpinWindow.instance.ShowDailyHint();
        if (MayAskForRating && TakeTurn(PrefKeys.LastRateProgress, RemoteConfigManage.RatingCap()))
            RatingWindow.instance.Show();
        // The mere presence of the key rules the offer out, whatever value is stored.
        if (!Prefs.HasKey(PrefKeys.StoreBundlePurchased)
            && TakeTurn(PrefKeys.LastBundleProgress, RemoteConfigManage.StoreBundleCap()))
            StoreBundle.instance.CallStoreBundle();
    }

    bool MayAskForRating =>
        !IsDaily && Localization.currentLanguageCode != Languages.Spanish && !Prefs.GetBool(PrefKeys.IsRated)
        && !Game.forceUpdateIsOpen && MessageDialog.activePanel is null;

    /// <summary>True once for each key.</summary>
    static bool IsFirstTime(string key)
    {
        // Read before it is overwritten, since the answer depends on the old value.
        var seen = Prefs.GetBool(key);
        Prefs.SetBool(key, true);
        return !seen;
    }

    /// <summary>Tells whether a recurring offer is due, and if so notes that it has been made.</summary>
    static bool TakeTurn(string lastProgressKey, int earliestProgress)
    {
        // If the last offer came at progress 18, progress 27 is refused and 28 accepted, after
        // which 28 is stored and the next falls due at 38.
        var progress = Game.Progress;
        if (progress < earliestProgress || progress < Prefs.GetInt(lastProgressKey) + PuzzlesBetweenOffers)
            return false;
        Prefs.SetInt(lastProgressKey, progress);
        return true;
    }
}
