namespace Lexmoor.Game;

/// <summary>Asks for one to five stars. The back key does not close it; its close mark does.</summary>
public sealed partial class RatingWindow : Popup
{
    const int Stars = 5;

    /// <summary>From this star on, counted from 0, the player is taken to the game's page in the store.</summary>
    const int HappyStar = 3;

    int currentSelectedRate;

    public static RatingWindow instance { get; private set; } = null!;

    /// <summary>Opens as soon as no other window is open.</summary>
    public void Show()
    {
        StopSequences();
        Run(ShowRating());
    }

    public void SelectRate(int index)
    {
        currentSelectedRate = index;
        foreach (var (i, star) in starImages.Index())
            star.Color = i <= index ? selectedColor : deselectedColor;
    }

    public void OnRateBtnClicked()
    {
        Prefs.SetBool(PrefKeys.IsRated, true);
        if (currentSelectedRate < HappyStar)
            Services.GameAnalytics.LogDesignEvent("RatingWindow:Rated", currentSelectedRate);
        else if (GameServerScript.ANDROID_MARKET_URL is { Length: > 0 } storePage)
            Links.Open(storePage);
        MessageDialog.instance.Show(MessageDialog.MessageDialogType.Info);
        AnalyticExtension.LogRating(currentSelectedRate);
        Hide();
    }

    public void Hide() => Close();

    /// <summary>Takes the prompt off the screen at once, where <see cref="Hide"/> lets it shrink away first.</summary>
    public void HideEnd() => Window.Active = false;

    IEnumerable<Wait> ShowRating()
    {
        yield return MessageDialog.UntilNoPanel;
        Services.GameAnalytics.LogDesignEvent("RatingWindow:Opened");
        SelectRate(Stars);
        Open();
    }
}
