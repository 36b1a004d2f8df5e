/*
 * Photographs the screens that depend on consent, remote settings or pushed messages. Remote
 * values go in through the prepare step of Start, while consent and messages are brought up in a
 * game that already runs.
 */
namespace Lexmoor.Gallery;

static class OnlineTours
{
    [Tour]
    public static void Consent(Tour tour)
    {
        var game = tour.Start();
        ConsentManager.instance.Show();
        tour.Shoot("consent-terms");
        game.Tap("AnalyticsConsent");
        game.Tap("Agree");
        // Shown again after agreeing, the same window now offers to withdraw.
        ConsentManager.instance.Show();
        tour.Shoot("consent-withdraw");
    }

    [Tour]
    public static void ForcedUpdate(Tour tour)
    {
        tour.Start(prepare: game => game.Settings["remoteValues:min_version_android"] = "9.0.0");
        tour.Shoot("update-required");
    }

    [Tour]
    public static void OptionalUpdate(Tour tour)
    {
        tour.Start(prepare: game => game.Settings["remoteValues:finalversionTest"] = "9.0.0");
        tour.Shoot("update-available");
    }

    [Tour]
    public static void PushedGift(Tour tour)
    {
        tour.Start().StandIns.PushMessages.Deliver(new PushMessage("operators") { Data = [("Coin", "50")] });
        tour.Shoot("pushed-gift");
    }
}
