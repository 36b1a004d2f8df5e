namespace Lexmoor.Game;

/// <summary>A developer's probe of the development server's meanings.</summary>
public static class DictionaryData
{
    const string Probe = "words/pull?language=TURKISH&word=oda";

    /// <summary>Asks for one fixed word, and only logs what comes back.</summary>
    public static void Fetch() => Web.Send(
        WebRequest.Get(Server.Game.Url(development: true) + Probe) with { Headers = [("Content-Type", "application/json")] },
        reply => Log.Debug(
            reply.IsSuccess ? $"DictionaryWord :{reply.Text}"
            : $"--------Error While Sending Order Dictionary Request: {reply}"));
}
