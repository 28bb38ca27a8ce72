namespace KebabShop.Engine.Platform.Ads;

/// <summary>What a load asks of the network: devices to serve test adverts to, and child-directed treatment.</summary>
public sealed class AdRequest
{
    private readonly List<string> _testDevices = new();

    /// <summary>Devices marked as test devices; the network serves them test adverts only.</summary>
    public IReadOnlyList<string> TestDevices => _testDevices;

    /// <summary>Whether the advert must suit a child-directed audience.</summary>
    public bool ChildDirected { get; private set; }

    public AdRequest AddTestDevice(string deviceId)
    {
        if (!string.IsNullOrEmpty(deviceId)) _testDevices.Add(deviceId);
        return this;
    }

    public AdRequest TagForChildDirectedTreatment(bool childDirected)
    {
        ChildDirected = childDirected;
        return this;
    }
}
