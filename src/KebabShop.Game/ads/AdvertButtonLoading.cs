using KebabShop.Engine.Scenes;

namespace KebabShop.Game.Ads;

/// <summary>
/// The loading look of an advert button: while loading, its usual icon and label give way to a turning spinner
/// and a "Loading…" label.
/// </summary>
public sealed class AdvertButtonLoading : Component
{
    /// <summary>Parts shown while a video is ready (the icon and label).</summary>
    public SceneObject[] ReadyParts = Array.Empty<SceneObject>();

    /// <summary>Parts shown while loading (the spinner and its label).</summary>
    public SceneObject[] LoadingParts = Array.Empty<SceneObject>();

    public SceneObject Spinner;

    /// <summary>Degrees per second, clockwise.</summary>
    public float SpinSpeed = 270f;

    public bool IsLoading { get; private set; }

    protected override void OnCreate() => Apply();

    public void SetLoading(bool loading)
    {
        if (loading == IsLoading) return;
        IsLoading = loading;
        Apply();
    }

    protected override void OnUpdate()
    {
        if (IsLoading && Spinner != null) Spinner.Transform.LocalRotation = (Spinner.Transform.LocalRotation - SpinSpeed * Time.DeltaTime) % 360f;
    }

    private void Apply()
    {
        foreach (var o in ReadyParts) o?.SetActive(!IsLoading);
        foreach (var o in LoadingParts) o?.SetActive(IsLoading);
    }
}
