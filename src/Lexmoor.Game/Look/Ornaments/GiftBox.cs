namespace Lexmoor.Game;

/// <summary>The pictures of a gift in one colour.</summary>
public sealed record GiftWrap(Picture Whole, Picture Box, Picture Lid)
{
    public static readonly GiftWrap Red = new(Pictures.Gift, Pictures.GiftBox, Pictures.GiftLid);
    public static readonly GiftWrap Green = new(Pictures.GiftGreen, Pictures.GiftGreenBox, Pictures.GiftGreenLid);
    public static readonly GiftWrap Blue = new(Pictures.GiftBlue, Pictures.GiftBlueBox, Pictures.GiftBlueLid);
    public static readonly GiftWrap Purple = new(Pictures.GiftPurple, Pictures.GiftPurpleBox, Pictures.GiftPurpleLid);
}

/// <summary>A gift whose lid flies off to show the coins inside.</summary>
public sealed class GiftBox : Node
{
    const float OpenTime = 0.45f;

    readonly Image coins = new(Pictures.Coins2) { Inset = 0 };
    readonly Image box = new() { Inset = 0 };
    readonly Image lid = new() { Inset = 0 };
    readonly ParticleEmitter glitter = new(Glitter.Fountain);

    public GiftBox(GiftWrap wrap)
    {
        Add(coins, box, lid, glitter);
        Shut(wrap);
    }

    public void Shut(GiftWrap? wrap = null)
    {
        if (wrap is not null)
            (box.Picture, lid.Picture) = (wrap.Box, wrap.Lid);
        lid.StopTweens();
        coins.StopTweens();
        (lid.Position, lid.Rotation, lid.Opacity) = (Vector2.Zero, 0, 1);
        (coins.Y, coins.Scale) = (0, 0);
    }

    public void Open()
    {
        // The lid springs up and leans against the box's side, so the gift reads as opened.
        lid.MoveTo(Size * new Vector2(0.5f, -0.3f), OpenTime, Ease.OutBack);
        lid.RotateTo(26, OpenTime, Ease.OutBack);
        coins.ScaleTo(0.75f, OpenTime, Ease.OutBack);
        coins.MoveYTo(Height * 0.2f, OpenTime, Ease.OutBack);
        glitter.Emit(18);
    }
}
