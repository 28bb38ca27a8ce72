using KebabShop.Game.Core;

namespace KebabShop.Game.Core;

public sealed class LightiningController : CustomBehaviour
{
    /// <summary>Brings the morning light back (the lights themselves are laid out with the views).</summary>
    public void SetLightAsMorning()
    {
    }
}
