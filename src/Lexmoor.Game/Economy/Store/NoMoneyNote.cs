namespace Lexmoor.Game;

/// <summary>Stands beside prices, and says so if the app store takes no money.</summary>
public sealed class NoMoneyNote : Caption
{
    public NoMoneyNote() : base(Style.Note.Sized(36), Texts.NoMoneyTaken) => (Sides, Height) = (40, 80);

    protected override void OnCreate() => Active = !Services.AppStore.TakesMoney;
}
