/// <summary>Requests a full-screen advert when a button asks for one, and shows it as soon as it has loaded.</summary>
public sealed class AdsController : Component
{
    /// <summary>
    /// Shared with AdsManager, whose own constant of this name refers to it, so changing the value
    /// here changes the unit for both.
    /// </summary>
    public const string IntersitialAdId = "vexa-interstitial";
    public const string RewardedVideoAdId = "vexa-rewarded";

    private Advert? interstitial, rewardedAd;

    public static AdvertRequest CreateAdRequest() => new();

    public void ShowIntersitialAds()
    {
        // Repeated presses replace the advert on hold; on the first press the field is null and
        // nothing is discarded.
        interstitial?.Discard();
        interstitial = Request(IntersitialAdId, HandleOnAdLoaded);
    }

    public void HandleOnAdLoaded()
    {
        Log.Info("HandleAdLoaded event received");
        interstitial?.Show();
    }

    public void LoadRewardedVideoAds()
    {
        // HandleRewardedAdLoaded shows whatever the field holds at that moment, so an earlier
        // request that finishes late must not trigger it for its successor, which may still be
        // loading.
        rewardedAd?.Loaded.Remove(HandleRewardedAdLoaded);
        rewardedAd = Request(RewardedVideoAdId, HandleRewardedAdLoaded);
    }

    public void HandleRewardedAdLoaded()
    {
        Log.Info("HandleRewardedAdLoaded event received");
        rewardedAd?.Show();
    }

    protected override void OnStart() => AdvertService.Initialize();

    private static Advert Request(string unit, Action loaded)
    {
        var advert = new Advert(unit);
        // The handler is attached before Load is called, so the event cannot fire unheard.
        advert.Loaded.Add(loaded);
        advert.Load(CreateAdRequest());
        return advert;
    }
}
