namespace Lexmoor.Game;

/// <summary>The platform's in-app products.</summary>
public interface IAppStore
{
    /// <summary>Whether a purchase costs real money. If not, the game says so wherever it shows a price.</summary>
    bool TakesMoney { get; }

    /// <summary>Calls back on the main thread once prices can be asked for.</summary>
    void Initialize(Action initialized);

    /// <summary>The price as the player would write it, or an empty text if there is none.</summary>
    string PriceOf(string productId);

    /// <summary>Tells the store which product the player chose.</summary>
    void Buy(string productId);
}
