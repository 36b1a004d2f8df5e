/*
 * Presents the gift of a mission's tier in two taps. StartAnim stores the reward and the tier,
 * shuts the box and opens the window; TabToOpen reveals the coins and the collect button;
 * TabToCollect marks the tier as paid, books the coins and closes. Both fields carry over from
 * StartAnim to the last tap, so StartAnim has to come first. It also resets what an earlier
 * showing left changed, which lets the same panel serve tier after tier.
 */
namespace Lexmoor.Game;

/// <summary>The gift of a mission's tier, which the player opens and collects.</summary>
public sealed class MissionAwardPanel : Popup
{
    const float ThrobScale = 1.08f;
    const float ThrobTime = 0.5f;

    readonly GiftBox box;
    readonly Button boxButton;
    readonly Sunburst backgroundEffect;
    readonly ParticleEmitter stars;
    readonly Caption openText;
    readonly Chip coinText;
    readonly PillButton collectButton;
    int reward;
    int boxIndex;

    public MissionAwardPanel()
    {
        instance = this;
        box = new GiftBox(GiftWrap.Green) { Inset = 50 };
        Window = new Panel(Texts.MissionGift, onClose: null)
        {
            Height = 940,
            Children =
            [
                new Box { FromTop = 350, Size = new(440), Radius = Box.Round, Color = Palette.Glow },
                backgroundEffect = new Sunburst { FromTop = 350, Size = new(620) },
                stars = new ParticleEmitter(Glitter.Style with { Rate = 8 }) { FromTop = 350, Size = new(300) },
                boxButton = new Button(TabToOpen) { Name = "OpenGift", FromTop = 350, Size = new(420), Children = [box] },
                openText = new Caption(Style.Body, Texts.MissionTapToOpen) { Sides = 80, FromTop = 730, Height = 200 },
                coinText = new Chip(Style.Title, Palette.Paper, Pictures.Coin) { FromTop = 650 },
                collectButton = new PillButton(Texts.Collect, Palette.Green, TabToCollect) { Name = "Collect", Bottom = 80 },
            ],
        };
    }

    public static MissionAwardPanel instance { get; private set; } = null!;

    /// <summary>
    /// The tier counts from 0 and picks the wrap from giftSprites, which holds three, so 3 or more
    /// throws.
    /// </summary>
    public void StartAnim(int reward, int tier)
    {
        (this.reward, boxIndex, coinText.Text) = (reward, tier, "+" + reward.ToText());
        box.Shut(MissionTrack.giftSprites[tier]);
        (boxButton.Interactable, openText.Active) = (true, true);
        // At scale 0 these stay out of sight until TabToOpen grows them to 1.
        backgroundEffect.Scale = coinText.Scale = collectButton.Scale = 0;
        box.ScaleTo(ThrobScale, ThrobTime, Ease.InOutSine).BackAndForth();
        stars.Play();
        Open();
    }

    void TabToOpen()
    {
        Sfx.instance.giftBoxOpen();
        (boxButton.Interactable, openText.Active) = (false, false);
        stars.Stop();
        box.Open();
        foreach (var node in (Node[])[box, backgroundEffect, coinText, collectButton])
            node.ScaleTo(1, OpenTime, Ease.OutBack);
    }

    // The tier counts as paid only now, so that a gift which was never collected is offered again.
    void TabToCollect()
    {
        Sfx.instance.coin();
        // UnpaidTiers skips a tier once this flag is set. ClearTiers deletes the flags when
        // another mission starts, so its tiers can be paid in turn.
        Prefs.SetBool(PrefKeys.MissionRewardCollect(boxIndex), true);
        User.AddTransactionData(User.TransactionType.MISSION, User.Coin, reward);
        Close();
    }
}
