namespace Lexmoor.Game;

// TODO(#8): the behaviour.
public sealed partial class CampaignSaleButton : RoundButton
{
    public CampaignSaleButton() : base(Pictures.SaleTag, null, SmallDiameter) => instance = this;

    public static CampaignSaleButton instance { get; private set; } = null!;

    public int time_left { get; set; }
}
