namespace Lexmoor.Game;

/// <summary>The one modal dialog. What confirming and cancelling do is fixed for each kind.</summary>
public sealed partial class MessageDialog : Node
{
    const float tweenDuration = 0.3f;

    public enum MessageDialogType
    {
        Quit,
        GoToLevelScene,
        Language,
        AskFriend,
        UseHint,
        PurchaseCoins,
        PurchaseHintsCompleted,
        YellowFirst,
        FBInviteReward,
        Gift,
        Info,
        InfoStore,
        VideoReward,
        ForceUpdate,
        OptionalUpdate,
        DirectToDaily,
        CoinBoost,
    }

    public static MessageDialog instance { get; private set; } = null!;

    public bool isShown { get; private set; }

    /// <summary>The kind that is open, or was last.</summary>
    public MessageDialogType messageDialogType { get; private set; }

    /// <summary>A coin offer was declined, and now waits behind a button in the header.</summary>
    public bool isCoinActive { get; private set; }

    /// <summary>With one button, which cancels.</summary>
    public void Show(MessageDialogType type, string title, string message, string cancelText)
    {
        text_cancel_middle.Text = cancelText;
        Open(type, title, message, btn_cancel_middle);
    }

    public void Show(MessageDialogType type, string title, string message, string confirmText, string cancelText)
    {
        (text_confirm.Text, text_cancel.Text) = (confirmText, cancelText);
        Open(type, title, message, btn_confirm, btn_cancel);
    }

    /// <summary>Tells the player something, with a picture of what it is about and a button that only closes the dialog.</summary>
    public void ShowNotice(string title, string message, Picture? picture = null, string? closeText = null)
    {
        text_cancel_middle.Text = closeText ?? Texts.Cancel;
        Open(MessageDialogType.Info, title, message, picture, btn_cancel_middle);
    }

    public void ShowCoin(MessageDialogType type, string title, string message, string buyText)
    {
        text_buy.Text = buyText;
        GameManager.instance.runOutOfCoinActive = true;
        Open(type, title, message, btn_buy, timerBar, coinImage);
    }

    /// <summary>Tells the player of coins that they have been given, with the gift, its worth and a button to close.</summary>
    public void ShowReward(string title, string message, int coins)
    {
        text_cancel_middle.Text = Texts.Collect;
        prize.Coins = coins;
        Open(MessageDialogType.Info, title, message, Pictures.Gift, btn_cancel_middle, prize);
    }

    /// <summary>The message alone, with neither title nor button.</summary>
    public void ShowInfo(MessageDialogType type, string message) => Open(type, "", message);

    public void ShowVideo(MessageDialogType type, string titleText, string watch, string ok)
    {
        text_watch.Text = ok;
        if (type == MessageDialogType.VideoReward)
        {
            prize.Coins = AdsManager.VideoCoins;
            Open(type, titleText, watch, btn_watch, prize);
        }
        else
        {
            Open(type, titleText, watch, btn_watch);
        }
    }

    void Open(MessageDialogType type, string title, string message, params Node[] parts) =>
        Open(type, title, message, PictureOf(type), parts);

    void Open(MessageDialogType type, string title, string message, Picture? centrepiece, params Node[] parts)
    {
        (messageDialogType, isShown) = (type, true);
        picture.Image.Picture = centrepiece;
        text_title.Text = title;
        text_message.Text = TranslateScript.instance.MessageDialogPopUp(message);
        Arrange(parts);
        messageBG.Show();
        (panel.Active, panel.IgnoresInput) = (true, false);
        panel.ScaleTo(GameManager.instance.PopupScale, tweenDuration, Ease.OutBack);
    }

    void Close()
    {
        (isShown, panel.IgnoresInput) = (false, true);
        panel.ScaleTo(0, tweenDuration, Ease.InBack);
        messageBG.Hide(tweenDuration).Then(HidePanel);
    }

    void HidePanel() => panel.Active = isShown;
}
