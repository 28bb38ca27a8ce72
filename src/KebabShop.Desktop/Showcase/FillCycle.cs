using KebabShop.Engine.Scenes;
using KebabShop.Engine.UI;

namespace KebabShop.Desktop.Showcase;

/// <summary>Runs an image's fill amount from empty to full over and over, like a timer.</summary>
public sealed class FillCycle : Component
{
    private Image image;

    public float Seconds { get; set; } = 4f;

    protected override void OnCreate() => image = GetComponent<Image>();

    protected override void OnUpdate()
    {
        if (image != null)
            image.FillAmount = (float)(Time.TimeSinceStart % Seconds / Seconds);
    }
}
