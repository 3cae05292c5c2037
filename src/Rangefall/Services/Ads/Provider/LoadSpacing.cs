namespace Rangefall.Services.Ads.Provider;

/// <summary>Keeps the loads of one kind of ad as far apart as the network demands.</summary>
internal sealed class LoadSpacing
{
    public const double CheckIntervalS = 30;

    private DateTime _lastLoadTime = DateTime.MinValue;

    public bool TryStart()
    {
        if ((Time.LocalNow - _lastLoadTime).TotalSeconds < CheckIntervalS)
        {
            return false;
        }

        Restart();
        return true;
    }

    public void Restart() => _lastLoadTime = Time.LocalNow;
}
