/// <summary>Keeps an interstitial advert loaded, to show it without a wait.</summary>
public sealed class AdsManager : Component
{
    public const string IntersitialAdId = AdsController.IntersitialAdId;

    private Advert? interstitial;

    public void ShowIntersitialAds()
    {
        // The pattern fails both for a null field and for an advert that is still loading, so
        // either case only logs.
        if (interstitial is not { IsLoaded: true })
        {
            Log.Info("Not ready yet");
            return;
        }

        interstitial.Show();
        // Runs after Show, because it replaces the field with a fresh advert; each one is shown
        // here once at most.
        LoadNext();
    }

    protected override void OnStart()
    {
        AdvertService.Initialize();
        LoadNext();
    }

    private void LoadNext()
    {
        interstitial = new Advert(IntersitialAdId);
        interstitial.Load(AdsController.CreateAdRequest());
    }
}
