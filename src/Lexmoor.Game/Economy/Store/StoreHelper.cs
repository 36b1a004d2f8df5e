/*
 * Requests the list when the node starts, and again whenever getProductIDs is called. The reply
 * replaces the items as a whole, and only if it succeeds and can be read, so a failure leaves the
 * earlier list, or null, in place.
 */
namespace Lexmoor.Game;

/// <summary>Fetches the product server's order list. The store's rows do not depend on it.</summary>
public sealed class StoreHelper : Node
{
    const string Path = "order/lexmoor/play";
    const int ItemAmount = 250;

    public StoreHelper() => Instance = this;

    public static StoreHelper Instance { get; private set; } = null!;

    /// <summary>Null until a list has arrived.</summary>
    public IReadOnlyList<StoreItem>? items { get; private set; }

    public void getProductIDs()
    {
        var request = WebRequest.Get(Server.Product.Url(GameManager.instance.debugMode) + Path);
        Web.Send(request with { Headers = [("Api-Key", ServerKeys.Configured.Product)] }, OnReply);
    }

    protected override void OnStart() => getProductIDs();

    void OnReply(WebReply reply)
    {
        if (!reply.IsSuccess)
        {
            Log.Info($"The order list did not arrive: {reply}");
            return;
        }
        reply.LogAfter("The order list: ");
        if (ServerJson.Read<StoreItem[]>(reply.Text) is not { } list)
            return;
        // OfType drops null entries. Each record is copied with its amount set to 250, whatever
        // the server sent.
        items = [.. list.OfType<StoreItem>().Select(item => item with { amount = ItemAmount })];
        foreach (var item in items)
            Log.Debug($"Store item {item.name}");
    }
}
