namespace Brontel.Vexa.Engine;

/// <summary>What an advert is asked for with. The stand-in service has no targeting to put into it.</summary>
public sealed record AdvertRequest;

/// <summary>One full-screen advert of an ad unit, which is loaded first and can then be shown once.</summary>
public sealed class Advert(string unit)
{
    /// <summary>The catalogue's template that is shown for every advert. It brings its own way to close it.</summary>
    public const string PlaceholderName = "Advert Placeholder";

    private Routine? loading;

    public string Unit => unit;

    public Signal Loaded { get; } = new();

    public bool IsLoaded { get; private set; }

    /// <summary>Starts loading, which never ends unless the service has been initialised.</summary>
    public void Load(AdvertRequest request) => loading = Scene.Find<AdvertService>()?.Fetch(() =>
    {
        IsLoaded = true;
        Loaded.Raise();
    });

    public void Show()
    {
        if (IsLoaded) Assets.Load<Template>(PlaceholderName)?.Clone();
        IsLoaded = false;
    }

    public void Discard()
    {
        loading?.Stop();
        IsLoaded = false;
    }
}
