namespace YorvantilGame.Device;

/// <summary>The place for an advertisement before a new game. None is ever shown, so the game goes straight on.</summary>
public sealed class AdsCanvas : Component
{
    public delegate void PostAd();

    public PostAd? PostAdShown { get; set; }

    public void StartAds() => Lo.g(Lo.T.Ad, "No advertisements to load");

    public void ShowAd() => PostAdShown?.Invoke();
}
