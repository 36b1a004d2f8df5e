/*
 * Shoots the first-time tutorials and the pointers that introduce single controls. A pointer
 * depends on a stored key, so most tours start through Meet, which removes that key before the
 * game runs, at a progress where the control comes into play.
 */
namespace Lexmoor.Gallery;

static class TutorialTours
{
    [Tour]
    public static void FirstMinute(Tour tour)
    {
        var game = tour.Start(progress: 0);
        // Without an open tutorial there is nothing to shoot, so the tour ends with no pictures.
        if (!TutorialWord.instance.IsOpen)
            return;
        // Waits for three selected letters rather than a fixed time, which catches the
        // demonstration in the middle of its swipe.
        game.WaitUntil(() => game.Shown<Letter>().Count(letter => letter.isSelected) == 3);
        tour.Shoot("tutorial-swipe", after: 0.4f);
        tour.Shoot("tutorial-swiped", after: 3.3f);
        game.Tap("NextPage");
        tour.Shoot("tutorial-help");
        game.Tap("LetsPlay");
        tour.Shoot("tutorial-first-word", after: 1.85f);
        game.Swipe(game.GridWords[0]);
        tour.Shoot("tutorial-second-word", after: 2.1f);
    }

    [Tour]
    public static void Welcome(Tour tour)
    {
        tour.Start(progress: 0, prefs: prefs => prefs.SetInt(PrefKeys.TutorialPlay, 1));
        // The key is present during the start and gone before the header changes to Main, so only
        // that change meets a player without it.
        App.Prefs.DeleteKey(PrefKeys.TutorialPlay);
        Header.instance.ChangeState(Header.MenuState.Main);
        tour.Shoot("tutorial-welcome", after: 2);
    }

    [Tour]
    public static void Pointers(Tour tour)
    {
        Meet(tour, progress: 1, PrefKeys.ShuffleTutorial).Tap("Play");
        tour.Shoot("pointer-shuffle", after: 2);
        tour.Start().Tap("Play");
        // Shown by a direct call after 2, which leaves 1 of the shot's wait of 3 for the pointer
        // to appear.
        Tutorial2.instance.After(2, Tutorial2.instance.Show);
        tour.Shoot("pointer-hint", after: 3);
        Meet(tour, Board.FireworksUnlock, PrefKeys.FireworksBoosterTutorial).Tap("Play");
        tour.Shoot("pointer-fireworks", after: 2);
        Meet(tour, Board.TouchUnlock, PrefKeys.TouchBoosterTutorial).Tap("Play");
        tour.Shoot("pointer-dart", after: 2);
        Meet(tour, progress: 23, PrefKeys.DailyPuzzleKeyTutorial).Tap("Daily");
        tour.Shoot("pointer-keys", after: 3);
    }

    [Tour]
    public static void FirstExtraWord(Tour tour)
    {
        var game = Meet(tour, progress: 31, PrefKeys.ExtraWordsTutorial);
        game.Tap("Play");
        game.Swipe(game.ExtraWords[0]);
        tour.Shoot("pointer-extra-word", after: 2);
        game.Tap("ExtraWords");
        tour.Shoot("pointer-extra-reward");
    }

    static GameDriver Meet(Tour tour, int progress, string unseen) =>
        tour.Start(progress, prefs: prefs => prefs.DeleteKey(unseen));
}
